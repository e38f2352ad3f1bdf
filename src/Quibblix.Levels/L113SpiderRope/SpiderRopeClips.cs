namespace Quibblix.Levels.L113;

static class SpiderRopeClips
{
    public const float MotherSize = 1.05f, BabySize = 0.7f;

    /// <summary>She looks down at her baby, worried, and now and then calls to it.</summary>
    public static Clip Worrying { get; } = new(() => Group(Mother()), Motion.Loop(6.4)
        .Play("mother", AnimalMoves.Idle, 0, 3.2).Play("mother", AnimalMoves.Call, 3.2, 4).Play("mother", AnimalMoves.Idle, 4)
        .Switch("mother/eyes", (0, "eyesWide")).Sway("mother", 3, 3.2));

    /// <summary>Her baby is back: she bounces for joy.</summary>
    public static Clip Delighted { get; } = new(() => Group(Mother(), Effects.Hearts.Named("love").At(-150, 120)), Motion.Lasting(8)
        .Play("mother", AnimalMoves.Happy).Effect("love", Effects.Hearts, 0.2));

    /// <summary>Too small to climb so high by itself, the baby sits and cries.</summary>
    public static Clip Crying { get; } = new(() => Group(Baby().HoldingIn("head", Effects.Tears.Named("tears").At(12, 88))),
        Motion.Loop(AnimalMoves.Sad.Length).Play("baby", AnimalMoves.Sad).Effect("tears", Effects.Tears));

    /// <summary>Up the thread it scuttles, all smiles.</summary>
    public static Clip Climbing { get; } = new(() => Group(Baby().Also(baby => baby["shadow"].Visible = false)), Motion.Loop(AnimalMoves.Walk.Length / 2)
        .Play("baby", AnimalMoves.Walk, speed: 2).Switch("baby/eyes", (0, "eyesSmiling")).Show("baby/mouth"));

    /// <summary>The baby looks up hopefully, towards its mother.</summary>
    public static Motion LookingUp { get; } = Act.Once((0, Stance.Rest), (0.25f, Stance.Rest.Turn("head", 14).Lift(8).Choose("eyes", "eyesWide")),
        (0.9f, Stance.Rest.Turn("head", 14).Lift(8)), (1.2f, Stance.Rest));

    /// <summary>A tap on the post: it gives a little.</summary>
    public static Motion Wiggling { get; } = Motion.Lasting(0.5).Swing("", 4, 0.25, to: 0.5);

    // She sits in her web, where she casts no shadow.
    static Node Mother()
    {
        var mother = new Animal(Art.Rig("spider")).Named("mother").Scaled(MotherSize);
        mother["shadow"].Visible = false;
        return mother;
    }

    static Node Baby()
    {
        var baby = new Animal(Art.Recoloured("spider",
            [("#8E6BE8", "#B08CF5"), ("#7453C9", "#936FE3"), ("#6E50C4", "#8C69DB"), ("#C2AEF7", "#E0D4FC"), ("#9C80EA", "#C7B2F8")]))
            .Named("baby").Scaled(BabySize);
        baby["bow"].Visible = false;
        return baby;
    }
}
