namespace Quibblix.Levels.Kit;

/// <summary>
/// A pistol in a figure's hand (<see cref="Sidearm.HoldingPistol"/>) that is aimed and fired. The arm is the gun of its
/// <see cref="Aim"/>, and a shot sounds, flashes at the muzzle, kicks the hand back and sends a bullet to what the aim met when it was
/// fired. Put it on the figure. A level may aim and fire it itself; given an <see cref="arc"/>, the player does: a press on the gun
/// takes it up (the grip is a <see cref="Grip"/>), while it is held it turns towards the finger within the arc and shows its dotted
/// line up to what it would hit, and letting go fires there.
/// </summary>
public sealed class AimAndFire : LevelScript
{
    /// <summary>Where the bullets fly and the dots of an aim are drawn.</summary>
    public required Node shots;

    /// <summary>How fast a bullet flies, in world units a second.</summary>
    public required float bulletSpeed;

    public required Sound sound;

    /// <summary>The level channel of the shot's sound, 1 or 3.</summary>
    public int channel = 1;

    /// <summary>The hand the pistol is in, as the joints are named.</summary>
    public string side = "Right";

    /// <summary>Whether the hand kicks back at each shot.</summary>
    public bool kicks = true;

    /// <summary>The line at the muzzle that shows along the barrel while the player aims.</summary>
    public Node? line;

    /// <summary>The turns the player may give the gun, as <see cref="AimingLine.HalfTurnSine"/>; unset, the level aims it.</summary>
    public Func<float, bool>? arc;

    /// <summary>How many dots the line of an aim has that met something so many world units away.</summary>
    public Func<float, int> dotsFor = distance => 4 * Math.Max(1, (int)distance);

    /// <summary>Whether the player may aim and fire now; the level says no while something else is under way.</summary>
    public Func<bool>? ready;

    /// <summary>What a bullet the player fired does when it lands.</summary>
    public Action<Bullet>? landed;

    /// <summary>At each step of an aim that met something, after its dots are drawn, with their count: for a line that goes on.</summary>
    public event Action<RayHit, int>? Sighted;

    /// <summary>When the player has fired a bullet.</summary>
    public event Action<Bullet>? Fired;

    RayHit? sighted;
    bool taken;

    public AimingLine Aim { get; private set; } = null!;

    /// <summary>The dots of the player's aim.</summary>
    public DottedLine Dots { get; private set; } = null!;

    /// <summary>Whether a finger holds the gun.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>His hand kicks back.</summary>
    Motion Recoil => Motion.Lasting(0.25).Turn("hand" + side, (0, 0), (0.05, 24), (0.25, 0, Ease.Out));

    protected override void Wake()
    {
        Aim = new AimingLine(Node["arm" + side], Node["muzzle"], line);
        Dots = new DottedLine(ShotPictures.AimDot, shots);
    }

    // Aimed by the player, the gun starts turned 45 degrees on from the way the arm hangs: held low, ready.
    protected override void Begin()
    {
        if (arc is not null)
            Aim.Gun.Angle += 45;
    }

    protected override void Step()
    {
        if (arc is null || IsCompleted || ready?.Invoke() == false)
            return;
        if (IsHeld)
            TakeAim(arc);
        if (Stage.Touches.JustLifted && taken)
        {
            var shot = sighted;
            LetGo();
            if (shot is not { } hit)
                return;
            var bullet = Fire(hit, landed ?? (_ => { }));
            Fired?.Invoke(bullet);
        }
    }

    void TakeAim(Func<float, bool> allows)
    {
        Aim.TurnTowards(Stage.Touches.StagePosition, allows);
        Node.Wearing(Face.Angry);
        Dots.Clear();
        sighted = Aim.Look();
        if (sighted is not { } found)
            return;
        var count = dotsFor(found.Distance);
        Dots.Draw(Aim.Muzzle.StagePosition, found.Point * Screen.WorldUnit, count);
        Sighted?.Invoke(found, count);
    }

    /// <summary>Puts the gun down without a shot: no line, no dots, and a calm face.</summary>
    public void LetGo()
    {
        (IsHeld, taken, sighted) = (false, false, null);
        Dots.Clear();
        Aim.HideLine();
        Node.Wearing(Face.Calm);
    }

    /// <summary>The sound, the flash at the muzzle and the kick of a shot, with no bullet.</summary>
    public void Bang()
    {
        if (channel == 3)
            Audio.PlaySoundLevel3(sound, 1);
        else
            Audio.PlaySoundLevel1(sound, 1);
        Sidearm.Flash(this, Aim.Muzzle);
        if (kicks)
            Node.Perform(Recoil);
    }

    /// <summary>A shot at what an aim met: the bang, and a bullet that tells <paramref name="arrived"/> of itself when it lands.</summary>
    public Bullet Fire(RayHit hit, Action<Bullet> arrived)
    {
        Bang();
        return Send(hit, arrived);
    }

    /// <summary>A bullet alone, at what the aim met.</summary>
    public Bullet Send(RayHit hit, Action<Bullet> arrived) => Bullet.Fire(ShotPictures.Bullet, shots, Aim, hit, bulletSpeed, arrived);

    /// <summary>A bullet alone, at whatever the barrel points at now; none if it points at nothing.</summary>
    public Bullet? SendAlongBarrel(Action<Bullet> arrived) => Aim.Look() is { } hit ? Send(hit, arrived) : null;

    /// <summary>The press on the gun hand that takes the gun up; the release lets it go. A drag from it aims, and moves nothing.</summary>
    public sealed class Grip : LevelScript, IPressHandler, IDragHandler
    {
        AimAndFire Rig => Node.FindAbove<AimAndFire>() ?? throw new InvalidOperationException($"{Node.Name} is on no pistol.");

        public void Pressed(Finger finger) => (Rig.IsHeld, Rig.taken) = (true, true);

        public void Released(Finger finger) => Rig.IsHeld = false;

        public void Dragged(Finger finger) { }
    }
}

/// <summary>The scene word for it.</summary>
public static class AimAndFireWords
{
    /// <summary>
    /// Lets the player aim and fire the pistol in the figure's hand, within an arc, with the shot's own sound. The figure holds the
    /// pistol with an <see cref="AimAndFire.Grip"/>.
    /// </summary>
    public static Node AimedByPlayer(this Node figure, Func<float, bool> arc, Node shots, Node line, float bulletSpeed, out AimAndFire pistol,
        Func<float, int>? dotsFor = null)
    {
        var rig = new AimAndFire { shots = shots, line = line, bulletSpeed = bulletSpeed, sound = Sounds.Shot, arc = arc };
        if (dotsFor is not null)
            rig.dotsFor = dotsFor;
        return figure.With(rig, out pistol);
    }
}
