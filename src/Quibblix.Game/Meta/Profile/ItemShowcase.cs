/*
 * Shows one item at a time by swapping the drawings of two images; until the first call of Show,
 * Item is null and both images are blank.
 */
namespace Quibblix.Game.Meta;

/// <summary>One item, large, on its disc.</summary>
public sealed class ItemShowcase : Component
{
    const float Disc = 260;

    public ProfileItem? Item { get; private set; }

    /// <summary>The item is the part "item".</summary>
    public static Node Build(out ItemShowcase showcase) =>
        Group("showcase",
            new Node("f_bg").Sized(Disc, Disc).With(new Image()),
            ProfileArt.Rim.ToNode().Scaled(Disc / 200),
            new Node("item").With(new Image()))
        .With(new ItemShowcase(), out showcase);

    public void Show(ProfileItem item)
    {
        Item = item;
        Node["f_bg"].Get<Image>().Drawing = item.Backdrop();
        Node["item"].Get<Image>().Drawing = item.Thumbnail();
        // An avatar's thumbnail is 207 wide with its rim, round a disc of 200, so 1.035 brings its
        // rim onto the showcase's own. A frame, at 338, overhangs the disc.
        Node["item"].Size = new(Disc * item.Kind switch { ItemKind.Avatar => 1.035f, ItemKind.Crown => 0.88f, _ => 1.3f });
    }
}
