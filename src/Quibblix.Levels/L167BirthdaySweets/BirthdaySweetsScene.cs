/*
 * Builds the living room of level 167 and wires its scripts together by passing them references to
 * each other and to the nodes. The calendar carries the pinch zoom, which opens the card's drag
 * once it is spread far enough; the spot in front of the boy then flags the held card to
 * Level167Ctrl, whose step sees the flag and runs the win. Solved draws the end state from the
 * same positions.
 */
using static Quibblix.Levels.L167.BirthdaySweetsClips;

namespace Quibblix.Levels.L167;

/// <summary>Everyone has forgotten the boy's birthday but the calendar: spread it, and bring him the card on today's date.</summary>
[Level(167)]
sealed class BirthdaySweetsScene : LevelScene
{
    static readonly Vector2 Greeting = Boy + new Vector2(-150, 330);

    public override Node Build()
    {
        // Being a child of the calendar, the card grows and moves with the spread, and its
        // position is relative to the calendar.
        var card = Prop("birthday-card").Named("card").At(Today).Trigger(22, 18);
        var far = Prop("calendar-far").Named("far");
        var calendar = Group("calendar", Prop("calendar-near"), far, card).At(CalendarHome);
        var zoom = new DragZoomScr167 { Panel_zoom = calendar, TextObj = card, Far = far };
        calendar.With(zoom);
        var item = new GameItem167 { Zoom = zoom };
        card.With(item);

        var root = Root(Scenery.LivingRoom(),
            Cast.Dog.Named("dog").At(Dog).Looping(AnimalMoves.Idle).Reacting(AnimalMoves.Startle, Sounds.Bark).As(out var dog),
            Video(Sulking, out var sulking).At(Boy),
            WaitingVideo(Refusing, out var refusing).At(Boy),
            WaitingVideo(Sharing, out var sharing).At(Boy),
            Zone("boy", 200, 400).At(Boy + new Vector2(0, 195)).As(out var boy),
            Spot("front", Boy.X - 10, Boy.Y + 200).Trigger(280, 400).With(new Collision167 { Text = card, Item = item }),
            calendar,
            Prop("bunting").Named("garland").At(0, 300).Untouchable().Hidden().As(out var garland),
            Prop("birthday-card").Named("greeting").At(Greeting).Scaled(8).Untouchable().Hidden().As(out var greeting),
            Effects.Confetti.Playing().Named("confetti").At(Greeting).Scaled(1.6f).Hidden().As(out var confetti));
        // The script switches off this zone's hits while the refusal plays, so a second press
        // cannot restart it.
        boy.With(new WrongTouch167 { Vid1 = sulking, Vid2 = refusing, NoSound = Sounds.Child.No });

        return root.With(new Level167Ctrl
        {
            IdelChar = sulking,
            Vid2 = refusing,
            VidFinal = sharing,
            HBD = greeting,
            Party_P = confetti,
            Garland = garland,
            DragHBD = card,
            Dog = dog,
            Calendar = calendar,
            ParticleSound = Sounds.TaDa,
            AnsAudio = Sounds.Child.Laugh,
            QusSound = Sounds.Child.Sigh,
        });
    }

    /// <summary>
    /// The card, greeting and confetti are left out because the win has hidden them by the end.
    /// </summary>
    public override Node Solved() => Root(Scenery.LivingRoom(),
        Cast.Dog.At(Dog.X, Dog.Y), Sharing.Still(2.6).At(Boy), Group(Prop("calendar-near"), Prop("calendar-far")).At(CalendarHome),
        Prop("bunting").At(0, 300));
}
