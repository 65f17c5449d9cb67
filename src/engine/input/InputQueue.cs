namespace Kiln;

/// <summary>
/// Takes the host's input events and deals them out to frames. A button or key changes at most once in a frame, so a click
/// that is shorter than a frame is seen as a press in one and a release in the next.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<Event> _events = [];

    enum Kind { Move, Button, Key, Scroll, Character }

    internal Vector2 Position { get; private set; }

    internal Vector2 Delta { get; private set; }

    internal bool IsDown { get; private set; }

    internal bool HasButtonChanged { get; private set; }

    internal uint KeysDown { get; private set; }

    internal uint KeysChanged { get; private set; }

    internal float Scrolled { get; private set; }

    internal string Typed { get; private set; } = "";

    /// <param name="position">Pixels from the window's lower left corner.</param>
    public void MovePointer(Vector2 position) => _events.Enqueue(new Event(Kind.Move, Amount: position));

    public void SetPointerDown(bool isDown) => _events.Enqueue(new Event(Kind.Button, isDown));

    public void SetKeyDown(Key key, bool isDown) => _events.Enqueue(new Event(Kind.Key, isDown, (int)key));

    public void Scroll(float notches) => _events.Enqueue(new Event(Kind.Scroll, Amount: new Vector2(0, notches)));

    public void Type(int codePoint) => _events.Enqueue(new Event(Kind.Character, Code: codePoint));

    internal static uint Bit(Key key) => 1u << (int)key;

    internal void BeginFrame()
    {
        Vector2 before = Position;
        (HasButtonChanged, KeysChanged, Scrolled, Typed) = (false, 0, 0, "");

        // Nothing follows a change of the button in its frame, so that a press is seen where it happened.
        while (!HasButtonChanged && _events.TryPeek(out Event next) && !MustWait(next)) Apply(_events.Dequeue());
        Delta = Position - before;
    }

    // An editing key and typed text never share a frame, which would lose their order.
    bool MustWait(Event next) => next.Kind switch
    {
        Kind.Key => (KeysChanged & Bit((Key)next.Code)) != 0 || Typed != "",
        Kind.Character => (KeysChanged & KeysDown) != 0,
        _ => false,
    };

    void Apply(Event input)
    {
        switch (input.Kind)
        {
            case Kind.Move when input.Amount.AllFinite:
                Position = input.Amount;
                break;
            case Kind.Button when input.IsDown != IsDown:
                (IsDown, HasButtonChanged) = (input.IsDown, true);
                break;
            case Kind.Key when input.IsDown != ((KeysDown & Bit((Key)input.Code)) != 0):
                KeysDown ^= Bit((Key)input.Code);
                KeysChanged |= Bit((Key)input.Code);
                break;
            case Kind.Scroll:
                Scrolled += input.Amount.Y;
                break;
            case Kind.Character when System.Text.Rune.IsValid(input.Code):
                Typed += char.ConvertFromUtf32(input.Code);
                break;
        }
    }

    readonly record struct Event(Kind Kind, bool IsDown = false, int Code = 0, Vector2 Amount = default);
}
