namespace VelmorEngine;

/// <summary>Scrambles the marked fields of a request's form in place, one after another; long ones over several frames.</summary>
public partial class FormDataEncryption
{
    public readonly DownloadRequest request;

    readonly Action<DownloadRequest>? _onComplete;
    int _changeIndex = -1;

    public FormDataEncryption(DownloadRequest request, Action<DownloadRequest>? onComplete)
    {
        (this.request, _onComplete) = (request, onComplete);
        ScrambleNextEntry();
    }

    static void Scramble(string text, BasicEncryption.ReturnFunction then)
    {
        // A busy scrambler would hand the plain text back, and it would be sent as it is.
        BasicEncryption scrambler = BasicEncryption.Instance;
        if (text.Length > BasicEncryption.CHARACTER_THRESHOLD && !scrambler._pIsBusy) scrambler.encrypt(text, then);
        else then(scrambler.encryptImmediate(text));
    }

    void ScrambleNextEntry()
    {
        _changeIndex = request.formData.FindIndex(_changeIndex + 1, entry => entry.doEncrypt);
        if (_changeIndex < 0) _onComplete?.Invoke(request);
        else Scramble(request.formData[_changeIndex].key, OnKeyScrambled);
    }

    void OnKeyScrambled(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("Uh oh. Encryption failed!");
            return;
        }

        FormDataEntry entry = request.formData[_changeIndex];
        entry.key = key;
        Scramble(entry.value ?? "", value =>
        {
            entry.value = value;
            ScrambleNextEntry();
        });
    }
}
