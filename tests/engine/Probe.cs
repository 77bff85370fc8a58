/// <summary>A component whose callbacks a test chooses, and whose fields a scene file can set.</summary>
public sealed class Probe : Component
{
    public int Number;
    public DayOfWeek Day;
    public List<string> Words = [];
    public SceneObject? Other;
    public Label? Caption;
    public SceneEvent<string>? Said;

    public Action? Started { get; set; }

    public Action? Framed { get; set; }

    public Action? Destroyed { get; set; }

    public string? CaptionAtCreation { get; private set; }

    /// <summary>
    /// Fits the string event Said, so a scene can name it as a listener.
    /// </summary>
    public void Hear(string word) => Words.Add(word);

    /// <summary>
    /// Takes an int, so a scene that names it as a listener of Said is refused.
    /// </summary>
    public void Count(int number) => Number += number;

    /// <summary>
    /// Reading the text this early shows whether the scene had already connected Caption when its
    /// components were created.
    /// </summary>
    protected override void OnCreate() => CaptionAtCreation = Caption?.Text ?? "none";

    protected override void OnStart() => Started?.Invoke();

    protected override void OnFrame() => Framed?.Invoke();

    protected override void OnDestroy() => Destroyed?.Invoke();
}
