/*
 * Poses an animal's named joints and strings the poses into motions, each built on first read and
 * then kept by its property. A motion starts from Rest or a private base stance, adjusts it with
 * the small helpers at the end of the class, and passes the results to Act with their timing.
 * Stances are immutable, so sharing a base is harmless. Within one chain, setting the same joint
 * and trait again replaces the earlier value instead of adding to it, so the order of calls
 * matters.
 */
using static Quibblix.Game.Kit.Stance;

namespace Quibblix.Game.Kit;

/// <summary>Motions for any <see cref="Animal"/>. All but <see cref="Startle"/> are loops.</summary>
public static class AnimalMoves
{
    /// <summary>Breathes, sways the tail, twitches an ear and blinks.</summary>
    public static Motion Idle => field ??= Act.Loop(3.2f,
        (0, Rest), (0.8f, Exhaled.Tail(14)), (1.45f, Rest.Tail(-3)), (1.55f, Rest.Tail(-4).Turn("earNear", 12)),
        (1.7f, Rest.Tail(-3)), (2.32f, Exhaled.Tail(13)), (2.4f, Exhaled.Tail(14).Scale("eyes", 1, 0.15f)),
        (2.5f, Exhaled.Tail(13)));

    /// <summary>
    /// The two Lift(4) stances name no legs, which leaves those joints at 0, so the legs pass
    /// through upright between swings of 22 and -22.
    /// </summary>
    public static Motion Walk => field ??= Act.Loop(0.6f,
        Rest.Trot(22).Tail(8).Head(2), Rest.Lift(4).Ears(4), Rest.Trot(-22).Tail(-8).Head(2), Rest.Lift(4).Ears(4));

    /// <summary>
    /// Height falls from 20 to 10 to 0 as the front near leg goes from 48 to 8 to -32, so the
    /// figure is highest at full reach and grounded when the legs gather.
    /// </summary>
    public static Motion Run => field ??= Act.Loop(0.36f,
        Rest.Bound(48).Turn("figure", 5).Tail(26).Ears(16).Wings(30).Lift(20).Stretch(0.96f),
        Rest.Bound(8).Turn("figure", -5).Tail(4).Ears(6).Lift(10),
        Rest.Bound(-32).Tail(-8).Ears(-6).Head(4).Stretch(1.02f));

    /// <summary>In the air from 0.2 s to 0.58 s.</summary>
    public static Motion Hop => field ??= Act.Loop(0.8f,
        (0, Rest), (0.14f, Rest.Stretch(0.84f).Head(5)), (0.26f, Rest.Bound(34).Turn("figure", 12).Ears(16).Stretch(1.1f).Lift(48)),
        (0.39f, Rest.Bound(40).Ears(8).Tail(20).Wings(50).Lift(84)), (0.58f, Rest.Turn("figure", -4).Ears(-12).Tail(-12)),
        (0.66f, Rest.Stretch(0.88f).Head(4)));

    /// <summary>Beats the wings, with the legs tucked back and no shadow.</summary>
    public static Motion Flap => field ??= Act.Loop(0.28f,
        Flying.Wings(56).Scale("wingNear", 1.3f).Scale("wingFar", 1.3f).Tail(-6), Flying.Wings(-36).Tail(8).Lift(9));

    public static Motion Swim => field ??= Act.Loop(0.8f,
        Rest.Scale("tail", 0.65f, 1).Tail(8).Wings(22).Trot(20).Turn("figure", 2),
        Rest.Tail(-8).Wings(-16).Trot(-20).Turn("figure", -2).Lift(6));

    /// <summary>One bark, mew or cluck, sounding at 0.2 s.</summary>
    public static Motion Call => field ??= Act.Loop(0.8f,
        (0, Rest), (0.14f, Rest.Head(7).Stretch(0.95f)), (0.2f, Calling),
        (0.3f, Calling.Head(-17).Ears(12).Tail(18).Wings(26).Stretch(1.06f)), (0.52f, Rest.Head(-3)));

    /// <summary>
    /// Show("mouth") is in the first stance but not in the Eating base, so the mouth opens and
    /// shuts as the head dips.
    /// </summary>
    public static Motion Eat => field ??= Act.Loop(0.5f,
        Eating.Head(22, 12).Show("mouth").Tail(10), Eating.Head(32, 20).Tail(-6));

    /// <summary>Jumps out of its skin, once, and stays wide-eyed.</summary>
    public static Motion Startle => field ??= Act.Once(
        (0, Rest.Choose("eyes", "eyesWide")), (0.06f, Rest.Stretch(0.86f)),
        (0.22f, Calling.Bound(28).Ears(18).Tail(-22).Wings(52).Stretch(1.14f).Lift(56)),
        (0.44f, Rest.Ears(-8).Stretch(0.9f)), (0.7f, Rest));

    /// <summary>Bounces and wags.</summary>
    public static Motion Happy => field ??= Act.Loop(0.5f,
        Glad.Tail(24).Head(4).Stretch(0.94f), Glad.Tail(-16).Wings(40).Ears(8).Lift(14),
        Glad.Tail(24).Head(-7).Bound(14).Ears(12).Lift(20), Glad.Tail(-16).Wings(40).Lift(6));

    public static Motion Sad => field ??= Act.Loop(2.4f,
        Rest.Head(13, 8).Tail(48).Ears(12).Stretch(0.96f), Rest.Head(9, 5).Tail(40).Ears(8));

    /// <summary>
    /// Both stances stay squashed, at 0.9 and 0.94 of full height, and the head sinks further in
    /// the lower one, so head and breath move together.
    /// </summary>
    public static Motion Sleep => field ??= Act.Loop(2.8f, Dozing.Stretch(0.9f).Head(15, 14), Dozing.Stretch(0.94f).Head(12, 11));

    static Stance Exhaled => Rest.Move("body", 0, -1.5f).Head(0, 2);
    static Stance Flying => Rest.Turn("legBackNear", -50).Turn("legBackFar", -50).Turn("figure", -8).Fade("shadow", 0);
    /// <summary>
    /// Sets the head to -10 as a default. Call's later Head(-17) replaces it, giving -17 and not
    /// -27, while Startle keeps the -10.
    /// </summary>
    static Stance Calling => Rest.Show("mouth").Head(-10);
    static Stance Eating => Rest.Choose("eyes", "eyesSmiling").Lean(9);
    static Stance Glad => Rest.Choose("eyes", "eyesSmiling").Show("mouth");
    static Stance Dozing => Rest.Choose("eyes", "eyesShut").Tail(40).Ears(6);

    static Stance Tail(this Stance stance, float degrees) => stance.Turn("tail", degrees);

    /// <summary>
    /// The ears turn by unequal shares, so Ears(16) gives 11.2 degrees near and 6.4 far. Idle turns
    /// earNear directly to twitch one ear alone.
    /// </summary>
    static Stance Ears(this Stance stance, float degrees) => stance.Turn("earNear", degrees * 0.7f).Turn("earFar", degrees * 0.4f);

    /// <summary>
    /// Raising is a clockwise turn, hence the minus. The far wing goes a quarter further: Wings(56)
    /// turns the near one by -56 and the far one by -70.
    /// </summary>
    static Stance Wings(this Stance stance, float raised) => stance.Turn("wingNear", -raised).Turn("wingFar", -raised * 1.25f);

    /// <summary>Diagonal legs swing together, which also makes two legs take turns.</summary>
    static Stance Trot(this Stance stance, float swing) =>
        stance.Turn("legFrontNear", swing).Turn("legBackFar", swing).Turn("legFrontFar", -swing).Turn("legBackNear", -swing);

    /// <summary>The front legs reach forward while the hind legs kick back.</summary>
    static Stance Bound(this Stance stance, float reach) =>
        stance.Turn("legFrontNear", reach).Turn("legFrontFar", reach * 0.7f).Turn("legBackNear", -reach).Turn("legBackFar", -reach * 0.6f);
}
