namespace Quibblix.Levels.L186;

/// <summary>
/// The sun's light: a beam from the sun down to the glass, and from the glass, gathered, onto the wood. When it reaches the wood it
/// tells the controller to play the fire's sound.
/// </summary>
sealed class Level186Anims : LevelScript
{
    const double ToGlass = 0.25, ToWood = 0.2;
    static readonly SKColor Glow = SKColor.Parse("#FFF6A8").WithAlpha(140), Core = SKColor.Parse("#FFD23F");

    public required Node Wood;

    Level186Ctrl L186C => Controller<Level186Ctrl>();

    Polyline wide = null!, bright = null!;
    Vector2 sun, glass, wood;
    double started = -1;
    bool called;

    protected override void Wake()
    {
        Node.Holding(new Node("glow").With(wide = new Polyline(Glow, 46)), new Node("core").With(bright = new Polyline(Core, 10)));
        Node.Untouchable();
    }

    /// <summary>Starts the beam from the sun through the glass.</summary>
    public void Shine(Node from, Node through)
    {
        (sun, glass, wood) = (from.StagePosition - Node.StagePosition, through.StagePosition + new Vector2(0, 22) - Node.StagePosition,
            Wood.StagePosition + new Vector2(0, 30) - Node.StagePosition);
        started = Clock.Now;
    }

    protected override void Step()
    {
        if (started < 0)
            return;
        var time = Clock.Since(started);
        var points = new List<Vector2> { sun, Vector2.Lerp(sun, glass, (float)Math.Min(1, time / ToGlass)) };
        if (time > ToGlass)
            points.Add(Vector2.Lerp(glass, wood, (float)Math.Min(1, (time - ToGlass) / ToWood)));
        foreach (var line in (Polyline[])[wide, bright])
        {
            line.Points.Clear();
            line.Points.AddRange(points);
        }
        if (!called && time >= ToGlass + ToWood)
        {
            called = true;
            CallSoundForFire();
        }
    }

    public void CallSoundForFire() => L186C.RayFireSoundCall();
}
