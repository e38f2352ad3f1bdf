/*
 * Lays out the puzzle's stage and wires its scripts together; the play itself runs in those
 * scripts. Build makes the node tree first, because the controller and both card scripts are
 * handed nodes caught from it on the way. The sleeve's script holds the bare card's script, and
 * both report to one controller, whose Count tracks the shaking. The props for refusal and success
 * start hidden until a script shows them. Solved draws the end picture by itself, so a change to
 * the layout there or in Build may need its twin.
 */
using static Quibblix.Levels.L190.WrappedCardClips;

namespace Quibblix.Levels.L190;

/// <summary>The cash machine will not take the bank card while it is still in its paper sleeve: shake it out first.</summary>
[Level(190)]
sealed class WrappedCardScene : LevelScene
{
    /// <summary>The bin stands in a group of this name, which gives it its rest height; the group is halved, and so is its hop.</summary>
    const string BinGroup = "Level 190";

    /// <summary>
    /// BinFoot and Pigeon are places on the stage, but Screen is measured from the machine's foot:
    /// Atm + Screen gives (-172, 44).
    /// </summary>
    static readonly Vector2 BinFoot = new(302, -318), Pigeon = new(-250, -450), Screen = new(0, 306);

    static Vector2 SlotAt => Atm + Slot;

    /// <summary>
    /// Taken from the waiting clip's pose at time 0, so the card stays in his hand if that pose or
    /// his size changes.
    /// </summary>
    static Vector2 CardHome => Him + Hand;

    /// <summary>The strips the card is shaken through, across the whole stage.</summary>
    static readonly float[] Strips = [-225, -75, 75, 225];

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The bare card is a child of the sleeve, so it travels with it; each pass then slides it
        // 7 further up from this starting place, 35 after five.
        var atmCard = Prop("bank-card").Named("atmCard").At(0, 20).Untouchable();
        var wrapped = Group("wrappedCard", atmCard, Prop("card-sleeve").Named("sleeve")).At(CardHome);

        // The paid clip stands at Atm, not Him, because it also holds the notes at the slot; it
        // offsets the man by Him - Atm, so he does not jump at the swap. The strips are 70 wide:
        // sweeping from x = 0 to 300 enters those at 75 and 225, so three such sweeps, there, back
        // and there, make the six passes.
        var root = Root(Scenery.Street(Look.Evening),
            Prop("glow").At(Atm + Screen).Untouchable(),
            Prop("cash-machine").Named("cashMachine").At(Atm).As(out var machine),
            Group("screen", Prop("screen-insert").Named("insert").Looping(Inviting)).At(Atm + Screen).Untouchable(),
            Group("refusal", Prop("screen-no").At(Atm + Screen), Prop("lamp").At(Atm + Slot + new Vector2(21, 38)).Looping(Blinking),
                Prop("sleeve-stub").At(SlotAt + new Vector2(0, -2))).Untouchable().Hidden().As(out var refusal),
            Prop("sleeve-stub").Named("sleeveInSlot").At(SlotAt).Hidden().As(out var sleeveInSlot),
            Group("accepted", Prop("lamp-green").At(Atm + Slot + new Vector2(21, 38)).Looping(Blinking),
                Effects.Sparkles.Playing().At(SlotAt + new Vector2(0, 20))).Untouchable().Hidden().As(out var accepted),
            Prop("card-stub").Named("cardInSlot").At(SlotAt + new Vector2(0, -2)).Untouchable().Hidden().As(out var cardInSlot),
            Prop("screen-ok").Named("cash").At(Atm + Screen).Untouchable().Hidden().As(out var cashScreen),
            Spot("Collider", SlotAt.X, SlotAt.Y).Sized(120, 100).As(out var slot),
            Group(BinGroup, Bin().As(out var bin)).Scaled(0.5f).At(BinFoot + new Vector2(0, 101.25f)),
            Pigeons(),
            Video(Waiting, out var waiting).At(Him),
            WaitingVideo(Refused, out var refused).At(Him),
            WaitingVideo(Paid, out var paid).At(Atm),
            Spot("CardPos", CardHome.X, CardHome.Y).As(out var cardPos),
            Spot("AtmPos", SlotAt.X, SlotAt.Y).As(out var atmPos),
            Group("zones", [.. Strips.Select((x, i) => Zone($"Collider{i + 1}", 70, 820).At(x, -40))]).As(out var zones),
            wrapped);

        machine.OnPress(() => React(machine, Reactions.Shudder(2), Sounds.Beep));
        var ctrl = new Level190Ctrl
        {
            Video1 = waiting,
            Video2 = refused,
            Video3 = paid,
            AtmCard = cardInSlot,
            QusSound = Sounds.Buzzer,
            AnsSound = Sounds.Man.Cheer,
            CardSound = Sounds.Pop,
            MachineSound = Sounds.Ratchet,
            TickSound = Sounds.Beep,
            DragSound = Sounds.PickUp,
            LoosenSound = Sounds.Rustle,
        };
        // Made before the sleeve's script, which calls Freed on it when the card slips out.
        var bare = new DragAtm
        {
            L190 = ctrl,
            Slot = slot,
            AtmCard = cardInSlot,
            Vfx2 = accepted,
            CashObj = cashScreen,
            man = waiting.Node,
        };
        atmCard.With(bare);
        // CardPos and AtmCardPos are the same spot: a refused sleeve returns to his hand, and the
        // freed card lands there too.
        wrapped.With(new DragAtmCard
        {
            L190 = ctrl,
            Slot = slot,
            CardPos = cardPos,
            AtmPos = atmPos,
            AtmCardPos = cardPos,
            AtmCard = bare,
            Colliders = [.. zones.Children],
            AtmCardObj = sleeveInSlot,
            Vfx1 = refusal,
            Bin = bin,
        });
        // The controller sits on the root, and the freed card is moved under that node, so it does
        // not shrink and vanish with the sleeve.
        return root.With(ctrl);
    }

    public override Node Solved() => Root(Scenery.Street(Look.Evening), Prop("glow").At(Atm + Screen), Prop("cash-machine").At(Atm), Prop("screen-ok").At(Atm + Screen),
        Group(Bin()).Scaled(0.5f).At(BinFoot + new Vector2(0, 101.25f)), Paid.Still(3).At(Atm));

    static Motion Inviting { get; } = Motion.Loop(1.6).MoveX("card", (0.0, 0.0), (0.8, 26, Ease.Smooth), (1.6, 0.0)).Fade("card", (0, 1), (0.8, 0.4), (1.6, 1));

    static Motion Blinking { get; } = Motion.Loop(0.5).Fade("", (0, 1), (0.25, 0.2), (0.5, 1));

    static Node Bin()
    {
        // The group's half scale undoes the doubling here, and -202.5 halves to -101.25,
        // cancelling the group's lift of 101.25: the bin's foot lands on BinFoot.
        var bin = Prop("street-bin").Named("bin").Scaled(2).At(0, -202.5f)
            .Holding(Prop("bin-lid").Named("lid").At(0, 150), Effects.Dust.Playing().Named("dust").At(0, 170).Hidden());
        return bin.With(new BinItems
        {
            RotateObj = bin["lid"].Get<Image>(),
            Vfx = bin["dust"],
            S1 = Art.Drawing("bin-lid"),
            S2 = Art.Drawing("bin-lid-open"),
        });
    }

    // A pair of pigeons pecks about in the road, and hops at a poke.
    static Node Pigeons() => Group("pigeons",
        PigeonBird("pigeon", Pigeon, 1.1f, false, 0), PigeonBird("pigeon2", Pigeon + new Vector2(110, 26), 0.9f, true, 0.5));

    /// <summary>
    /// The phase delays the pecking within its 1.4-second loop, so the two birds do not move in
    /// step.
    /// </summary>
    static Node PigeonBird(string name, Vector2 at, float size, bool mirrored, double phase)
    {
        var look = new Animal(Art.Recoloured("cast-bird", [("#45B0F0", "#9AA0B8"), ("#2C86C7", "#7B809A"), ("#FFE9A8", "#D8DCE8")]));
        // A negative width flips the bird: size 0.9 mirrored becomes (-0.9, 0.9).
        var bird = look.Named(name).At(at).Scaled(mirrored ? -size : size, size);
        return bird.Looping(Motion.Loop(1.4).Play("", AnimalMoves.Eat, from: phase)).Reacting(Reactions.Bounce, Sounds.Wings);
    }

    static void React(Node node, Motion motion, Sound sound)
    {
        node.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
