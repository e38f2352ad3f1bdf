namespace Quibblix.Game.Meta;

/// <summary>Plays a story part by part: the walk-in, the idle loop with its two buttons, and the answer that was chosen.</summary>
public sealed partial class PartCtrl : Component
{
    /// <summary>The last second of every clip but a wrong answer is spare: what follows starts then.</summary>
    public const float Overlap = 1;

    const float BackgroundVolume = 0.35f;
    static readonly int[] walkinlevel = [0, 0, 1, 1, 1, 1, 1];

    /// <summary>A clip player. Its name ends the name of the clip that it plays.</summary>
    public required Node walk, idelvid, idelvid02, right, wrong;

    /// <summary>Holds the story's scenery, which lives on behind the clips as they change.</summary>
    public required Node setting;

    public required Node lvlsucces;
    public required Iris iris;
    public required StoryLibrary library;
    public MiniGameController minigamectrl = null!;

    /// <summary>The story, its part, and how many parts it has; all from 1.</summary>
    public int levelno, partno, maxpartno;

    public Channel background { get; } = new(App.Device.Mixer) { Loops = true, Volume = BackgroundVolume };

    string videoName => StoryLibrary.VideoName(levelno, partno);
    Node[] Players => field ??= [walk, idelvid, idelvid02, right, wrong];

    /// <summary>Starts part <see cref="partno"/> of story <see cref="levelno"/>.</summary>
    public void Startlevel()
    {
        StopPart();
        var walksIn = partno == 1 && walkinlevel[levelno - 1] == 1;
        if (!Load(idelvid) || (walksIn && !Load(walk)))
            return;

        SetOutButtons(library[levelno].Parts[partno - 1]);
        if (background.Sound is null)
            SetScene();
        Run(walksIn ? WalkIn().Concat(Idle()) : Idle());
    }

    protected override void SwitchedOff()
    {
        StopPart();
        ShowOnly(null);
        setting.DiscardChildren();
        background.Sound = null;
    }

    // Nothing that one part set going may reach the next.
    void StopPart()
    {
        CancelRoutines();
        CancelTimers();
        disablebnts();
        nofunctioncalled = lvlsucces.Active = false;
    }

    void SetScene()
    {
        setting.Add(library[levelno].Setting());
        background.Sound = library[levelno].Background;
        Run(playaudio());
    }

    IEnumerable<Wait> playaudio()
    {
        yield return Wait.Until(() => !minigamectrl.loading.Active);
        if (!DataManager.isMuteSound)
            background.Play();
    }

    /// <summary>Gives a player its clip of this part. Without one the story cannot go on, so the level follows.</summary>
    bool Load(Node player)
    {
        var address = StoryLibrary.Address(levelno, partno, videoName + player.Name);
        if ((player.Get<ClipPlayer>().Clip = library.Find(address)) is not null)
            return true;
        App.Log("mini-game clip missing : " + address);
        minigamectrl.enablemainlevel();
        return false;
    }
}
