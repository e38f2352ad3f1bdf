namespace Quibblix.Levels.L064;

/// <summary>
/// The sheriff's grenade, thrown as with a slingshot. Thrown, it goes off two seconds later unless it has been split: a cross, and
/// the level starts again. While it is on its way the hint, skip and restart buttons take no touches.
/// </summary>
sealed class TrajectoryScript2 : PulledThrow
{
    /// <summary>In world units: how near the blast a killer dies, and how near the sheriff's feet a grenade only fizzles.</summary>
    const float KillReach = 1, FeetReach = 1;

    const double FuseSeconds = 2, RestartSeconds = 2.5;

    /// <summary>The grenade, hidden until it is thrown; the blast of one that is not split, parked far from both killers; the spot at his feet.</summary>
    public required Node grenade, bombExplosion, footArea;

    public required Node sheriff, smoke;

    /// <summary>The two killers.</summary>
    public required Node[] thieves;

    public required AlphaVideoPlayer[] thiefDeath;
    public required Sound shootSound, thiefSound, explosionSound;

    protected override void Wake()
    {
        base.Wake();
        ballClick.OnPress(Juggle);
    }

    protected override void Aiming(bool pulled) => sheriff.Wearing(pulled ? Face.Thinking : Face.Calm);

    protected override Body Throw()
    {
        ButtonsTakeTouches(false);
        (grenade.StagePosition, grenade.Active) = (Node.StagePosition, true);
        Node.Visible = false;
        sheriff.Wearing(Face.Calm);
        sheriff.Perform(Moves.Throw);
        Run(GrenadeTimer());
        Audio.PlaySoundLevel1(shootSound, 1);
        return grenade.Get<Body>();
    }

    /// <summary>Shows a killer caught in a blast, once his picture has begun.</summary>
    public void Kill(int killer)
    {
        thiefDeath[killer].Play();
        Run(Dying(killer));
    }

    IEnumerable<Wait> GrenadeTimer()
    {
        yield return Wait.Seconds(FuseSeconds);
        if (!grenade.Get<Grenade>().IsSplit)
        {
            if (Vector2.Distance(footArea.WorldPosition, grenade.WorldPosition) > FeetReach)
            {
                bombExplosion.StagePosition = grenade.StagePosition;
                bombExplosion.SiblingIndex = bombExplosion.Parent!.Children.Count - 1;
                bombExplosion.Active = true;
                bombExplosion.Perform(SplitGrenadeClips.Booming, holds: true);
                Audio.PlaySoundLevel2(explosionSound, 1);
            }
            else
                Fizzle(grenade.StagePosition);
            grenade.Active = false;
            Cross();
            Run(StartAgain(RestartSeconds));
        }
        for (var killer = 0; killer < thieves.Length; killer++)
            if (Vector2.Distance(bombExplosion.WorldPosition, thieves[killer].WorldPosition) < KillReach)
                Kill(killer);
    }

    IEnumerable<Wait> Dying(int killer)
    {
        var death = thiefDeath[killer];
        yield return death.FirstFrames();
        Audio.PlaySoundLevel3(thiefSound, 1);
        death.Node.StagePosition = thieves[killer].StagePosition;
        death.Shown = true;
        thieves[killer].Active = false;
    }

    /// <summary>Gives the buttons back after a while, and starts the level again.</summary>
    public IEnumerable<Wait> StartAgain(double seconds)
    {
        yield return Wait.Seconds(seconds);
        ButtonsTakeTouches(true);
        Restart();
    }

    // It comes down by his feet, fizzles, and he jumps.
    void Fizzle(Vector2 at)
    {
        (smoke.StagePosition, smoke.Active) = (at, true);
        smoke.Perform(SplitGrenadeClips.Smoking, holds: true);
        sheriff.Wearing(Face.Afraid);
        sheriff.Perform(Moves.Startle);
        Audio.PlaySoundLevel2(Sounds.Poof, 0.8f);
    }

    // Poked while he holds it, the grenade hops in his hand.
    void Juggle()
    {
        if (bombCount == 0)
            return;
        Node.Perform(SplitGrenadeClips.Juggled);
        Audio.PlaySoundLevel3(Sounds.Clink, 0.6f);
    }
}
