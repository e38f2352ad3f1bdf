/*
 * Makes a new Animal on each read, wrapping the rig that Art.Rig gives for a name, whereas the
 * people of this class are created once and stored.
 */
namespace Quibblix.Game.Kit;

public static partial class Cast
{
    public static Animal Dog => new(Art.Rig("cast-dog"));
    public static Animal Cat => new(Art.Rig("cast-cat"));
    public static Animal Hen => new(Art.Rig("cast-hen"));
    public static Animal Pig => new(Art.Rig("cast-pig"));
    public static Animal Cow => new(Art.Rig("cast-cow"));
    public static Animal Fox => new(Art.Rig("cast-fox"));
    public static Animal Rabbit => new(Art.Rig("cast-rabbit"));
    public static Animal Mouse => new(Art.Rig("cast-mouse"));
    public static Animal Bird => new(Art.Rig("cast-bird"));
    public static Animal Fish => new(Art.Rig("cast-fish"));
}
