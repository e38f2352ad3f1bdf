/*
 * Builds an item's tile and repaints it to match the item's state. Build hands the new component
 * to the press callback, so the receiver learns which tile was pressed. A tile starts grey with
 * its lock showing, and nothing here watches for changes, so Refresh has to run after an item is
 * unlocked or put on.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Meta;

/// <summary>An item's tile in the profile's lists: grey with its lock and what it takes, white once open, yellow while worn.</summary>
public sealed class ItemButton(ProfileItem item) : Component
{
    const string Tilt = "anim_lockTilt";
    const float Side = 196;

    static readonly Motion Rattle = Motion.Lasting(0.5).Swing("", 22, 0.25);

    public ProfileItem Item => item;

    public static Node Build(ProfileItem item, Action<ItemButton> pressed)
    {
        var button = new ItemButton(item);
        var size = item.Kind == ItemKind.Avatar ? 152 : 172;
        return PushButton(item.Name, Side, Side + 12, Palette.Grey, () => pressed(button),
            new Node("picture").Sized(size, size).At(0, item.Kind == ItemKind.Avatar ? 0 : 6).With(new Image(item.Thumbnail())),
            Group("lock",
                Picture(Icon.Lock, 56).Named("padlock").At(68, 66)
                    .With(new StateMachine().State("rest", Motion.Loop(1)).State(Tilt, Rattle)),
                Requirement(item).At(0, -92)),
            Picture(Icon.Tick, 56).Named("worn").At(68, 66).Hidden())
        .With(button);
    }

    public void Refresh(bool isWorn)
    {
        Node["lock"].Active = !item.IsUnlocked;
        Node["worn"].Active = isWorn;
        // Being worn wins over being unlocked, so the worn tile is yellow and not white.
        Repaint(Node, isWorn ? Palette.Sun : item.IsUnlocked ? Palette.White : Palette.Grey);
    }

    public void RattleLock() => Node["padlock"].Get<StateMachine>().Play(Tilt, 0);

    /// <summary>
    /// Price and Level are never both set, so the first two arms cannot compete. Numbers 1 and 2
    /// have neither and get an empty group.
    /// </summary>
    static Node Requirement(ProfileItem item) => item switch
    {
        { Price: { } price } => Pill(140, 42, Picture(Icon.Coin, 46).At(-52, 0), Caption($"{price}", 88, 36, 28).At(18, 0)),
        { Level: { } level } => Pill(164, 46, Words.Localised("ProfileLevel", 136, 40, 24, level)),
        _ => Group(),
    };
}
