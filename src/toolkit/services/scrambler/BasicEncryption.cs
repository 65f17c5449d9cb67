namespace VelmorEngine;

/// <summary>A reversible text scrambler. It keeps form traffic from being read at a glance, and is no cipher.</summary>
public partial class BasicEncryption : Component
{
    /// <summary>How many characters a frame-sliced operation handles before it waits a frame.</summary>
    public static int CHARACTER_THRESHOLD = 200;

    const string LOG_TAG = "[BasicEncryption] ";

    static BasicEncryption? instance;

    public ReturnFunction? returnOnEncryptionComplete;
    public ReturnFunction? returnOnDecryptionComplete;

    bool _isBusy;

    /// <summary>Receives a result; null for a text that could not be unscrambled.</summary>
    public delegate void ReturnFunction(string? text);

    public static BasicEncryption Instance =>
        instance.OrNull() ?? SceneObject.Create(nameof(BasicEncryption)).Add<BasicEncryption>();

    /// <summary>The letters that stand for the sixteen digits. Both sides of an exchange must have the same.</summary>
    public static string keyDefault
    {
        get;
        set => field =
            IsEncryptionKeyValid(value) ? value : throw new ArgumentException("A key is 16 different letters from a to z.");
    } = "qhzmtbxkrwdfnpvg";

    /// <summary>What is added to every character's code. Both sides of an exchange must have the same.</summary>
    public static ushort addend { get; set; } = 1618;

    public bool _pIsBusy => _isBusy;

    public static bool IsEncryptionKeyValid(string? key) =>
        key is not null && IsUsableKey(key) && key.All(char.IsAsciiLetterLower);

    public static string EncryptImmediateFast(string input, string? keyOverride = null) =>
        RunAtOnce(Scramble, input, keyOverride)!;

    /// <summary>Unscrambles a text. One that the scrambler did not make gives an error in the log, and null.</summary>
    public static string? DecryptImmediateFast(string input, string? keyOverride = null) =>
        RunAtOnce(Unscramble, input, keyOverride);

    public static IEnumerator<Wait> Encrypt(string input) =>
        Scramble(input, keyDefault, text => instance?.encrpytionComplete(text)).GetEnumerator();

    public static IEnumerator<Wait> Decrypt(string input) =>
        Unscramble(input, keyDefault, text => instance?.decrpytionComplete(text)).GetEnumerator();

    public string encryptImmediate(string input) => EncryptImmediateFast(input);

    /// <summary>
    /// Scrambles over several frames. While another operation runs, the callback gets the input back unchanged.
    /// </summary>
    public void encrypt(string input, ReturnFunction callback) =>
        RunInSlices(nameof(encrypt), Encrypt, ref returnOnEncryptionComplete, input, callback);

    /// <summary>
    /// Unscrambles over several frames. While another operation runs, the callback gets the input back unchanged.
    /// </summary>
    public void decrypt(string input, ReturnFunction callback) =>
        RunInSlices(nameof(decrypt), Decrypt, ref returnOnDecryptionComplete, input, callback);

    public void encrpytionComplete(string? text) => returnOnEncryptionComplete?.Invoke(text);

    public void decrpytionComplete(string? text) => returnOnDecryptionComplete?.Invoke(text);

    protected override void OnCreate()
    {
        if (!instance.Exists()) instance = this;
        SceneObject.KeepAcrossLoads();
    }

    static bool IsUsableKey(string key) => key.Length == bases.Length && key.Distinct().Count() == key.Length;

    static string? RunAtOnce(Func<string, string, ReturnFunction, IEnumerable<Wait>> operation, string input, string? key)
    {
        if (key is not null && !IsUsableKey(key)) throw new ArgumentException("A key is 16 different letters.", nameof(key));

        string? result = null;
        foreach (Wait _ in operation(input, key ?? keyDefault, text => result = text)) { }
        return result;
    }

    void RunInSlices(
        string verb, Func<string, IEnumerator<Wait>> operation,
        ref ReturnFunction? completion, string input, ReturnFunction callback)
    {
        if (_isBusy)
        {
            Log.Error($"{LOG_TAG}Can not {verb} because busy!");
            callback(input);
            return;
        }

        _isBusy = true;
        completion = text =>
        {
            _isBusy = false;
            callback(text);
        };
        StartRoutine(operation(input));
    }
}
