namespace Quibblix.Levels.L159;

/// <summary>
/// The cleaning robot. A tap wakes it; once awake it drives its round of the floor and swallows every piece of junk it meets, and
/// the end of the round wins.
/// </summary>
sealed class Cleaner159 : LevelScript, IPressHandler, IContactHandler
{
    public const string JunkPrefix = "Junk";

    public required AlphaVideoPlayer ClenerFirst, CleanerLooping, AnsVideo, QueVid;

    public required Node ImageCleaner;

    public required Level159SoundCtrl SoundCtrl;

    /// <summary>The robot's round, from where it sleeps, and how long it takes.</summary>
    public required Vector2[] Path;

    public required double Seconds;

    /// <summary>What swallows the junk: off until it drives.</summary>
    public required Collider Mouth;

    /// <summary>What it must drive in front of.</summary>
    public required Node Couch;

    bool started, ended;

    public bool Driving { get; private set; }

    protected override void Wake() => Mouth.Enabled = false;

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        if (started)
        {
            Node.Perform(Reactions.Shudder(3, seconds: 0.3));
            Audio.PlaySoundLevel3(Sounds.Beep, 0.4f);
            return;
        }
        started = true;
        SoundCtrl.Mech();
        ClickOnCleaner();
    }

    /// <summary>Wakes it up, and sets it off once the waking is over.</summary>
    public void ClickOnCleaner()
    {
        ClenerFirst.Play();
        Run(LagForVidF());
    }

    IEnumerable<Wait> LagForVidF()
    {
        yield return ClenerFirst.FirstFrames();
        ClenerFirst.Shown = true;
        ImageCleaner.Active = false;
        Run(GetLastFrame());
    }

    IEnumerable<Wait> GetLastFrame()
    {
        yield return Wait.Seconds(ClenerFirst.GetDurationSec);
        CleanerLooping.Shown = true;
        ClenerFirst.Shown = false;
        Driving = Mouth.Enabled = true;
        Node.SiblingIndex = Couch.Parent!.Children.Count;
        Node.Perform(Round());
    }

    // Along the path at an even pace, with a sway at each turn; its hum at the start, and the win at the end.
    Motion Round()
    {
        var legs = Path.Zip(Path.Skip(1), Vector2.Distance).ToArray();
        var (keys, at) = (new List<PointKey> { (0, Path[0].X, Path[0].Y) }, 0.0);
        for (var i = 0; i < legs.Length; i++)
            keys.Add((at += Seconds * legs[i] / legs.Sum(), Path[i + 1].X, Path[i + 1].Y, Ease.Smooth));
        return Motion.Lasting(Seconds).Move("", [.. keys]).Swing("", 4, 0.7).Cue(0, StartMechSound).Cue(Seconds, AnimationEnd);
    }

    /// <summary>The round has begun: its hum.</summary>
    public void StartMechSound() => Audio.PlaySoundLoop(SoundCtrl.ac_mechMove, 0.35f);

    public void ContactBegan(Collider other)
    {
        if (!Driving || !other.Node.Name.StartsWith(JunkPrefix, StringComparison.Ordinal))
            return;
        other.Node.Discard();
        Audio.PlaySoundLevel3(Sounds.Gulp, 0.6f);
        Node.Perform(Motion.Lasting(0.3).Pulse("", 0.1, 0.3));
    }

    /// <summary>The round is over: the floor is clean.</summary>
    public void AnimationEnd()
    {
        if (ended)
            return;
        ended = true;
        Driving = false;
        IsCompleted = true;
        AnsVideo.Play();
        Run(LagForVid());
        Finish(tickAfter: 3, completeAfter: 1);
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return AnsVideo.FirstFrames();
        AnsVideo.Shown = true;
        Audio.PlaySoundLevel2(SoundCtrl.ac_manAns, 1);
        Audio.StopSoundLoop();
        QueVid.Shown = false;
    }
}
