/*
 * Shows a random sprite from a mood's set in the speech bubble for one second, then hides it. The
 * Start methods keep a routine for each mood and restart it, while the public ones hand the bare
 * routine to the caller.
 */
namespace TuvIsland;

public abstract partial class Creature
{
    const float EMOJI_DURATION = 1;

    [SceneSet] public SpeechBubble? _speechBubble;
    [SceneSet] public Sprite[] _happyEmoji = [];
    [SceneSet] public Sprite[] _sadEmoji = [];
    [SceneSet] public Sprite[] _roamingEmoji = [];
    [SceneSet] public float _emojiChance = 0.8f;
    [SceneSet] public bool _hideEmoji = true;

    Routine _happyRoutine;
    Routine _roamingRoutine;

    public IEnumerator<Wait> EmojiPositive() => Emoji(_happyEmoji);

    public IEnumerator<Wait> EmojiNegative() => Emoji(_sadEmoji);

    public IEnumerator<Wait> EmojiRoam() => Emoji(_roamingEmoji);

    protected void StartEmojiPositive()
    {
        if (!_hideEmoji) RestartRoutine(ref _happyRoutine, EmojiPositive());
    }

    protected void StartEmojiRoam()
    {
        if (!_hideEmoji) RestartRoutine(ref _roamingRoutine, EmojiRoam());
    }

    IEnumerator<Wait> Emoji(Sprite[] set)
    {
        // Leaving here keeps an empty set from being indexed. With a chance of 0.8, a draw of 0.9
        // shows nothing.
        if (_hideEmoji || _speechBubble is null || set.Length == 0 || Chance.Value > _emojiChance) yield break;

        _speechBubble.ShowSprite(set[Chance.Range(0, set.Length)]);
        yield return Wait.Seconds(EMOJI_DURATION);
        _speechBubble.Hide();
    }
}
