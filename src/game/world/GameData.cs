namespace TuvIsland;

/// <summary>The game's settings: what a new player starts with, and how often a chunk takes a payment.</summary>
public class GameData(double _startMoney, double _startGems, float _chunkBuyInterval) : DataAsset
{
    public const string LOG_TAG = "[GameData] ";

    public double _pStartMoney => _startMoney;

    public double _pStartGems => _startGems;

    public float _pChunkBuyInterval => _chunkBuyInterval;
}
