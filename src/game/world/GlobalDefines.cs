namespace TuvIsland;

/// <summary>The constants that the whole game shares, and its way of writing money.</summary>
public static class GlobalDefines
{
    public const int CHUNK_SIZE = 15;
    public const float CHUNK_COLLIDER_OVERHANG = 1.5f;
    public const float THROW_POWER = 1;
    public const float HIDE_BUBBLE_DELAY = 2;
    public const float UNLOCK_CAM_WAIT_TIME = 1;

    public const int LAYER_CHUNK = 8;
    public const int LAYER_GROUND = 9;

    public const string TAG_PLAYER = "Player";
    public const string TAG_TUVCROP = "TuvCropSquare";
    public const string TAG_TUVCROP_EMPTY = "TuvCropSquareEmpty";
    public const string TAG_RESOURCE_ITEM = "ItemResource";

    public const string SAVE_KEY_CURR_MONEY = "skcm";
    public const string SAVE_KEY_CURR_GEMS = "skcg";
    public const string SAVE_KEY_LEVEL = "sklv";
    public const string SAVE_KEY_XP = "skxp";

    public static readonly int ANIM_MOVESPEED_STRINGTOHASH = Animator.ParameterId("MoveSpeed");

    /// <summary>A thousand, a million and so on: where each suffix begins. While it is empty, no amount gets a suffix.</summary>
    public static readonly List<double> _moneyThresholdValues = [];

    public static readonly string[] MONEY_SUFFIX =
        ["M", "B", "T", "Q", .. "ABCD".SelectMany(first => "ABCDEFGHIJKLMNOPQRSTUVXYZ".Select(second => $"{first}{second}"))];

    /// <summary>What a kind of chunk is for.</summary>
    public enum ELevelChunkType { BLANK, BASE, STORAGE, MOTHER_NODE }

    public static string DoubleToFormattedString(
        double value, Color? valueColour = null, bool useShortFormat = false, bool useDecimalUnderThousand = false,
        int decimalPlaces = 2)
    {
        for (int i = 2; value >= 1_000_000 && i < _moneyThresholdValues.Count; i++)
        {
            if (value >= _moneyThresholdValues[i]) continue;

            string suffix = valueColour is { } colour ? $"<#{colour.ToHex()}>{MONEY_SUFFIX[i - 2]}</color>" : MONEY_SUFFIX[i - 2];
            return (value / _moneyThresholdValues[i - 1]).ToString(useShortFormat ? "N0" : $"N{decimalPlaces}") + suffix;
        }

        return value.ToString(useDecimalUnderThousand && value < 1000 ? "N2" : "N0");
    }
}
