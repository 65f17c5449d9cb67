namespace VelmorEngine.Tests;

/// <summary>A screen facade with screens whose animations take real frames, and a diary of what happens to them.</summary>
sealed class Stage
{
    public const float ClipSeconds = 0.5f;

    readonly HeadlessHost _host;
    readonly List<string> _diary = [];

    public Stage(HeadlessHost host)
    {
        _host = host;
        var root = SceneObject.Create("Screens");
        Facade = root.Add<ScreenFacade>();
        root.Add<BackButtonHandler>();
        host.Step();
    }

    public ScreenFacade Facade { get; }

    public static ClipPlayer Clips(float seconds = ClipSeconds) => new() { Clips = [new Clip("Move", seconds, (_, _) => { })] };

    public Screen Add(string name, bool tweensIn = false, bool tweensOut = false, bool blocks = true, params ScreenBase[] layers)
    {
        var holder = new SceneObject(name) { IsActive = false };
        Screen screen = holder.Add(new Screen { _layers = [.. layers], Diary = _diary });
        holder.Add(Clips());
        holder.Add(new ScreenAnimations
        {
            _showScreenAnimID = tweensIn ? "Move" : "",
            _exitScreenAnimID = tweensOut ? "Move" : "", _isExitScreenAnimBlocking = blocks,
        });
        screen._pOnShowScreen += Note("+" + name);
        screen._pOnExitComplete += Note("-" + name);
        holder.Place(Facade.Transform);
        return screen;
    }

    public Action Note(string entry) => () => _diary.Add(entry);

    /// <summary>Asks for a screen; its name and "!" are noted when the request completes.</summary>
    public void Show(ScreenBase screen) => Facade.ShowScreen(screen, onComplete: Note(screen.Name + "!"));

    /// <summary>What has happened since the diary was last read: "+A" is a show, and "-A" the end of an exit.</summary>
    public string Read(double afterSeconds = 0)
    {
        _host.Run(afterSeconds);
        Assert.Empty(_host.Errors);
        string entries = string.Join(' ', _diary);
        _diary.Clear();
        return entries;
    }

    public sealed class Screen : ScreenBase
    {
        public List<string> Diary = [];
        public bool HandlesBack;

        protected override void OnDeviceBackButtonPressed(ref bool isHandled)
        {
            Diary.Add("<" + Name);
            isHandled = HandlesBack;
        }
    }
}
