namespace Quibblix.Levels.L063;

/// <summary>
/// The grenade in the cop's hand. Pressed and pulled back, it shows the path of a throw; let go far enough from it, it flies away from
/// the finger, and three seconds later it goes off wherever it is. The level is won only if all four killers are in the blast; a
/// grenade still at the cop's feet, or a blast that misses one of them, starts the level again.
/// </summary>
sealed class TrajectoryScript : PulledThrow
{
    /// <summary>In world units: how far a killer may stand from the blast, across and up, and how near the cop's feet is too near.</summary>
    const float HitAcross = 2, HitUp = 0.85f, TooNearFeet = 1.5f;

    const double FuseSeconds = 3;

    /// <summary>The spot by the cop's feet, and where thrown grenades fly.</summary>
    public required Node footArea, container;

    public required Node cop, bombExplosion, smoke;
    public required Template grenadePrefab;

    /// <summary>The four killers.</summary>
    public required Node[] thieves;

    /// <summary>Each killer caught in the blast, in the same order.</summary>
    public required AlphaVideoPlayer[] thiefDeath;

    public required Sound shootSound, thiefSound, explosionSound;

    int tempi, count, arrayindex;

    /// <summary>The killers caught in the blast, in the order they were found.</summary>
    readonly int[] iarray = new int[4];

    Node? thrown;

    protected override void Wake()
    {
        base.Wake();
        ballClick.OnPress(Juggle);
    }

    protected override void Aiming(bool pulled) => cop.Wearing(pulled ? Face.Angry : Face.Calm);

    protected override Body Throw()
    {
        ThrowGrenade(Node.StagePosition);
        Audio.PlaySoundLevel1(shootSound, 1);
        return thrown!.Get<Body>();
    }

    /// <summary>The grenade leaves his hand: from now on the killers stay where they are.</summary>
    void ThrowGrenade(Vector2 stagePosition)
    {
        IsCompleted = true;
        thrown = grenadePrefab.CopyUnder(container, stagePosition);
        foreach (var thief in thieves)
            thief.TakesHits = false;
        Node.Visible = false;
        cop.Wearing(Face.Calm);
        cop.Perform(Moves.Throw);
        Audio.PlaySoundLevel3(Sounds.Sizzle, 0.5f);
        Run(ExplodeBomb());
    }

    IEnumerable<Wait> ExplodeBomb()
    {
        yield return Wait.Seconds(FuseSeconds);
        var grenade = thrown!;
        if (Vector2.Distance(footArea.WorldPosition, grenade.WorldPosition) <= TooNearFeet)
        {
            grenade.Active = false;
            Puff(grenade.StagePosition);
            cop.Wearing(Face.Afraid);
            cop.Perform(Moves.Startle);
            Cross();
            RestartAfter(2);
            yield break;
        }

        var hits = EnemyHitCount(grenade.WorldPosition);
        bombExplosion.Scale = new(2 * hits);
        bombExplosion.StagePosition = grenade.StagePosition;
        bombExplosion.SiblingIndex = bombExplosion.Parent!.Children.Count - 1;
        bombExplosion.Active = true;
        bombExplosion.Perform(OneGrenadeClips.Booming, holds: true);
        Puff(grenade.StagePosition);
        Audio.PlaySoundLevel2(explosionSound, 1);
        foreach (var thief in thieves)
            thief.TakesHits = true;
        grenade.Active = false;
        CheckLevelComplete();
    }

    /// <summary>Counts the killers close enough to the blast, and starts the picture of each one caught in it.</summary>
    int EnemyHitCount(Vector2 blast)
    {
        for (var i = 0; i < thieves.Length; i++)
        {
            var away = blast - thieves[i].WorldPosition;
            if (MathF.Abs(away.X) >= HitAcross || MathF.Abs(away.Y) >= HitUp)
                continue;
            Audio.PlaySoundLevel3(thiefSound, 1);
            tempi = i;
            count++;
            iarray[arrayindex++] = i;
            thiefDeath[i].Play();
        }
        Run(LagForVid());
        return count;
    }

    /// <summary>Once the last one's picture has begun, each killer caught in the blast gives way to it.</summary>
    IEnumerable<Wait> LagForVid()
    {
        yield return thiefDeath[tempi].FirstFrames();
        foreach (var caught in iarray.Take(arrayindex))
        {
            thiefDeath[caught].Node.StagePosition = thieves[caught].StagePosition;
            thiefDeath[caught].Shown = true;
            thieves[caught].Active = false;
        }
    }

    void CheckLevelComplete()
    {
        if (count == thieves.Length)
        {
            cop.Looping(Moves.Cheer);
            Finish(tickAfter: 1, completeAfter: 0.5);
            return;
        }
        Cross();
        RestartAfter(2);
    }

    void Puff(Vector2 at)
    {
        (smoke.StagePosition, smoke.Active) = (at, true);
        smoke.SiblingIndex = smoke.Parent!.Children.Count - 1;
        smoke.Perform(OneGrenadeClips.Smoking, holds: true);
    }

    // Poked while he holds it, the grenade hops in his hand.
    void Juggle()
    {
        if (bombCount == 0)
            return;
        Node.Perform(OneGrenadeClips.Juggled);
        Audio.PlaySoundLevel3(Sounds.Clink, 0.6f);
    }
}
