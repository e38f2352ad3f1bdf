namespace Quibblix.Game.Core;

/// <summary>A level's moving picture: plays a clip with transparency on its node, and tells the loader when it is ready.</summary>
public sealed class AlphaVideoPlayer : Component
{
    public bool playOnAwake = true;
    public bool looping = true;

    /// <summary>Narrows the node by the clip's aspect when the clip is taller than wide.</summary>
    public bool autoAdjust;

    /// <summary>Raised each time a clip has been prepared.</summary>
    public event Action? videoLoaded;

    /// <summary>Raised each time the clip reaches its end.</summary>
    public event Action? videoLoopReached;

    public enum Modes { Unknown, MeshRenderer, RawImage }

    public Clip? videoClip { get => videoPlayer.Clip; set => videoPlayer.Clip = value; }

    public ClipPlayer videoPlayer { get; } = new() { Enabled = false };

    /// <summary>How the picture is shown.</summary>
    public Modes mode => Node.Find<ClipPicture>() is null ? Modes.Unknown : Modes.RawImage;

    /// <summary>Set at the first preparation and never cleared.</summary>
    public bool isPrepaired { get; private set; }

    /// <summary>The clip's length in seconds.</summary>
    public float GetDurationSec => videoPlayer.Length;

    /// <summary>The graphic that shows the clip and takes its hits.</summary>
    public ClipPicture Picture => Node.Get<ClipPicture>();

    /// <summary>Whether the picture is enabled. The clip runs either way.</summary>
    public bool Shown { get => Picture.Enabled; set => Picture.Enabled = value; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play() => videoPlayer.Restart();

    /// <summary>Waits until the clip is in its first frames: the moment at which pictures are swapped without a jump.</summary>
    public Wait FirstFrames(int from = 0, int to = 10) => Wait.Until(() => videoPlayer.Frame >= from && videoPlayer.Frame <= to);

    protected override void Attached()
    {
        Node.Attach(videoPlayer);
        videoPlayer.Prepared += OnPrepared;
        videoPlayer.ReachedEnd += () => videoLoopReached?.Invoke();
    }

    protected override void Begin()
    {
        if (mode == Modes.Unknown)
            App.Log("Unsupported renderer type");
        (videoPlayer.Loops, videoPlayer.PlaysAtOnce) = (looping, playOnAwake);
        videoPlayer.Prepare();
        videoPlayer.Enabled = true;
    }

    void OnPrepared()
    {
        if (autoAdjust && videoPlayer.Size is var size && size.X < size.Y)
            Node.Scaled(size.X / size.Y, 1);
        videoLoaded?.Invoke();
        isPrepaired = true;
    }
}
