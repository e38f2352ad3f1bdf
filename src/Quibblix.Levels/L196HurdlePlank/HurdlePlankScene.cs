using static Quibblix.Levels.L196.HurdlePlankClips;

namespace Quibblix.Levels.L196;

/// <summary>
/// An athlete at the start of a track, a hurdle with a wooden plank across his lane, a start button. Pressed with the plank in
/// place, the start sends him into it. Held and dragged off, the plank drops to the ground, and the next start wins the race.
/// </summary>
[Level(196)]
sealed class HurdlePlankScene : LevelScene
{
    static readonly Vector2 Start = new(-128, -372), Blocked = new(-30, -372), Finish = new(238, -372), PlankAt = new(130, -192),
        Ground = new(110, -446);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var root = Root(Scenery.SportsField(),
            Prop("running-track").Named("track").At(0, -372).Untouchable(),
            Prop("finish-flag").Named("finish flag").At(330, -278).Mirrored().Looping(Fluttering).Reacting(Reactions.Wobble, Sounds.Swish, volume: 0.5f),
            Coach().Named("coach").At(-282, -246).Scaled(0.7f).Looping(Moves.Idle).Reacting(Moves.Nod, Sounds.Man.Hum, volume: 0.5f).As(out var coach),
            Prop("start-button").Named("start button").At(-290, -446).Scaled(0.85f).As(out var button),
            Prop("hurdle-back").Named("far post").At(40, -356).Reacting(Reactions.Shudder(3), Sounds.Clang, volume: 0.4f),
            Prop("hurdle-front").Named("near post").At(222, -376).Reacting(Reactions.Shudder(3), Sounds.Clang, volume: 0.4f),
            Spot("ground", Ground.X, Ground.Y).As(out var ground),
            Spot("start", Start.X, Start.Y).As(out var start), Spot("block", Blocked.X, Blocked.Y).As(out var block),
            Spot("finish", Finish.X, Finish.Y).As(out var finish),
            Video(Waiting, out var idle).At(Start), WaitingVideo(HurdlePlankClips.Blocked, out var run).At(Start),
            WaitingVideo(Through, out var through).At(Start),
            Prop("hurdle-plank").Named("plank").At(PlankAt).Reacting(Reactions.Wobble, Sounds.Knock, volume: 0.5f)
                .With(new DragNDropHud { DropArea = ground, DragSound = Sounds.Thump }, out var plank));

        plank.Node.OnHold(plank.Holding, 0.8f);
        idle.Node.Reacting(Moves.Jump, Sounds.Man.Effort, () => idle.Figure("athlete"), 0.6f);
        return root.With(new Level196Ctrl
        {
            ManIdel = idle,
            ManRun = run,
            ManStillRun = through,
            ManrunStartPos = start,
            ManblockPos = block,
            ManDestinationPos = finish,
            StartButton = button,
            Coach = coach,
            whistleAud = Sounds.Whistle,
            RunAud = Sounds.Running,
        });
    }

    // The coach with his clipboard watches from behind the start.
    static Person Coach() => Cast.Man with { Hat = Hat.Cap, HatColor = Tones.Red, Top = Tones.Green, Outfit = Outfit.Sportswear, Whiskers = Whiskers.Moustache };

    public override Node Solved() => Root(Scenery.SportsField(), Prop("running-track").At(0, -372),
        Moves.Cheer.Freeze(Coach().At(-282, -246).Scaled(0.7f), 0.3),
        Prop("finish-flag").At(330, -278).Mirrored(), Prop("start-button").At(-290, -446).Scaled(0.85f),
        Prop("hurdle-back").At(40, -356), Prop("hurdle-front").At(222, -376), Prop("hurdle-plank").At(Ground), Through.Still(3.2).At(Finish));
}
