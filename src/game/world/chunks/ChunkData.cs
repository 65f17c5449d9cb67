namespace TuvIsland;

/// <summary>A kind of chunk, with its prices and what the leader does in it.</summary>
public class ChunkData(
    GlobalDefines.ELevelChunkType _type, double _costMoney, double _costGems, PlayerBehaviourBase? _playerBehaviour) : DataAsset
{
    public GlobalDefines.ELevelChunkType _pType => _type;

    public double _pCostMoney => _costMoney;

    public double _pCostGems => _costGems;

    public PlayerBehaviourBase? _pPlayerBehaviour => _playerBehaviour;
}
