using System.Runtime.CompilerServices;

namespace Quibblix.Game.Core;

/// <summary>The nouns of a scene. They are in scope everywhere in the game; <see cref="NodeWords"/> has the adjectives.</summary>
public static partial class Stagecraft
{
    /// <summary>A picture, with its joints if it has any, named after its file.</summary>
    public static Node Prop(string name, [CallerFilePath] string caller = "") => Art.Rig(name, caller).ToNode(LastName(name));

    /// <summary>A picture with some of its colours swapped.</summary>
    public static Node Prop(string name, (string From, string To)[] swaps, [CallerFilePath] string caller = "") =>
        Art.Recoloured(name, swaps, caller).ToNode(LastName(name));

    /// <summary>A bare node that holds others, back to front.</summary>
    public static Node Group(params IEnumerable<Node> children) => new Node().Holding(children);

    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).Holding(children);

    /// <summary>A screen-sized node that holds others.</summary>
    public static Node FullScreen(string name, params IEnumerable<Node> children) =>
        Group(name, children).Sized(Screen.Width, Screen.Height);

    /// <summary>A named point.</summary>
    public static Node Spot(string name, float x, float y) => new Node(name).At(x, y);

    /// <summary>An unseen rectangle for fingers to hit.</summary>
    public static Node Zone(string name, float width, float height) => new Node(name).Sized(width, height).With(new HitArea());

    /// <summary>A flat, rounded rectangle.</summary>
    public static Node Slab(float width, float height, SKColor colour, float radius = 0) =>
        new Node().Sized(width, height).With(new Plate(colour, radius));

    /// <summary>A clip that shows from the start and repeats.</summary>
    public static Node Video(Clip clip, out AlphaVideoPlayer video) =>
        new Node().With(new ClipPicture()).With(new AlphaVideoPlayer { videoClip = clip }, out video);

    /// <summary>
    /// A clip that waits unseen until a script plays it and enables its picture. It repeats only if its motion is a loop.
    /// </summary>
    public static Node WaitingVideo(Clip clip, out AlphaVideoPlayer video) =>
        new Node().With(new ClipPicture { Enabled = false })
            .With(new AlphaVideoPlayer { videoClip = clip, playOnAwake = false, looping = clip.Motion.Loops }, out video);

    /// <summary>Calls back when the node is tapped; it presses in meanwhile.</summary>
    public static Node OnClick(this Node node, Action clicked) => node.With(new Button(clicked));

    static string LastName(string path) => path[(path.LastIndexOf('/') + 1)..];
}
