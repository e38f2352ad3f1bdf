/*
 * Describes the shared people as sets of choices for age, build, clothes and colours, the latter
 * taken from Tones or written as hex strings. Each is created once, when the class is initialised,
 * and the same instance is returned on every read. Initialisers run from top to bottom, so a
 * person derived with a with expression must stand below the one it copies. Whatever an entry
 * leaves out keeps the default that Person gives it.
 */
using static Quibblix.Game.Kit.Tones;

namespace Quibblix.Game.Kit;

/// <summary>The people and animals that levels share. All stand on their origin and face right.</summary>
public static partial class Cast
{
    /// <summary>
    /// Also the base of Schoolgirl, who keeps the age and the red shoes, so changing either here
    /// changes her too.
    /// </summary>
    public static Person Girl { get; } = new() { Age = Age.Child, Hair = Hair.Pigtails, Outfit = Outfit.Dress, Top = Violet, Shoes = Red };

    /// <summary>
    /// Also the base of Schoolboy, who keeps just the age and the shorts from the values set here.
    /// </summary>
    public static Person Boy { get; } = new()
    {
        Age = Age.Child,
        Skin = TanSkin,
        Hair = Hair.Spiky,
        HairColor = BlackHair,
        Outfit = Outfit.Shorts,
        Top = Orange,
        Shoes = Green,
    };

    /// <summary>
    /// Copies Girl without altering her. Moved above Girl, this would read a property that is not
    /// yet set.
    /// </summary>
    public static Person Schoolgirl { get; } = Girl with
    {
        Skin = DeepSkin,
        Hair = Hair.Afro,
        HairColor = BlackHair,
        Outfit = Outfit.Skirt,
        Top = Yellow,
        Bottom = Teal,
        Hat = Hat.Bow,
        HatColor = Pink,
    };

    /// <summary>
    /// Names a cap but no HatColor, so the colour comes through Boy from the default of Person.
    /// </summary>
    public static Person Schoolboy { get; } = Boy with
    {
        Skin = FairSkin,
        Hair = Hair.Short,
        HairColor = GingerHair,
        Top = Blue,
        Bottom = Navy,
        Shoes = Red,
        Hat = Hat.Cap,
    };

    /// <summary>
    /// Shoes is set to null explicitly, because leaving it out would keep the default instead.
    /// </summary>
    public static Person Baby { get; } = new()
    {
        Age = Age.Baby,
        Skin = FairSkin,
        Hair = Hair.Tuft,
        HairColor = BlondHair,
        Outfit = Outfit.Romper,
        Top = "#8FDCCB",
        Shoes = null,
    };

    /// <summary>
    /// Sets nothing, so he shows the defaults of Person as they are. Changing one alters him and
    /// everyone who omits that property, such as Cop with his Hair.
    /// </summary>
    public static Person Man { get; } = new();

    /// <summary>
    /// Sets no Bottom, as do Girl and Grandma, the other two in a dress.
    /// </summary>
    public static Person Woman { get; } = new()
    {
        Skin = FairSkin,
        Hair = Hair.Long,
        HairColor = GingerHair,
        Outfit = Outfit.Dress,
        Top = Teal,
        Shoes = Red,
    };

    public static Person Grandpa { get; } = new()
    {
        Age = Age.Elder,
        Hair = Hair.Balding,
        HairColor = GreyHair,
        Whiskers = Whiskers.Moustache,
        Outfit = Outfit.Suit,
        Top = "#C98F55",
        Bottom = Charcoal,
        Accent = Green,
    };

    public static Person Grandma { get; } = new()
    {
        Age = Age.Elder,
        Physique = Physique.Stout,
        Skin = FairSkin,
        Hair = Hair.Bun,
        HairColor = GreyHair,
        Eyewear = Eyewear.Glasses,
        Outfit = Outfit.Dress,
        Top = Pink,
        Shoes = Violet,
    };

    /// <summary>
    /// HatColor repeats the Denim of Top, and nothing links the two, so change both to keep the
    /// uniform matching.
    /// </summary>
    public static Person Cop { get; } = new()
    {
        Physique = Physique.Strong,
        Skin = BrownSkin,
        HairColor = BlackHair,
        Whiskers = Whiskers.Moustache,
        Outfit = Outfit.Uniform,
        Top = Denim,
        Bottom = Navy,
        Shoes = Charcoal,
        Hat = Hat.Police,
        HatColor = Denim,
    };

    /// <summary>
    /// Gives the person a Face of his own, which no one else here does. A motion that calls Wear
    /// still chooses its own expression.
    /// </summary>
    public static Person Thief { get; } = new()
    {
        Skin = FairSkin,
        Whiskers = Whiskers.Stubble,
        Eyewear = Eyewear.Mask,
        Outfit = Outfit.Stripes,
        Top = Charcoal,
        Bottom = Charcoal,
        Shoes = Grey,
        Hat = Hat.Beanie,
        HatColor = Charcoal,
        Face = Face.Sly,
    };

    public static Person Farmer { get; } = new()
    {
        Physique = Physique.Stout,
        HairColor = GingerHair,
        Whiskers = Whiskers.Beard,
        Outfit = Outfit.Overalls,
        Top = Red,
        Hat = Hat.Straw,
    };

    public static Person Doctor { get; } = new()
    {
        Skin = BrownSkin,
        Hair = Hair.Bob,
        HairColor = BlackHair,
        Outfit = Outfit.Coat,
        Top = White,
        Bottom = Teal,
        Shoes = Grey,
        Accessory = Accessory.Stethoscope,
    };

    public static Person Athlete { get; } = new()
    {
        Physique = Physique.Strong,
        Skin = DeepSkin,
        Hair = Hair.Curly,
        HairColor = BlackHair,
        Outfit = Outfit.Sportswear,
        Top = Red,
        Bottom = White,
        Shoes = Yellow,
        Hat = Hat.Headband,
        HatColor = Yellow,
    };

    public static Person Teacher { get; } = new()
    {
        Hair = Hair.Ponytail,
        HairColor = BlondHair,
        Eyewear = Eyewear.Glasses,
        Outfit = Outfit.Skirt,
        Top = Red,
        Bottom = Navy,
        Accent = Blue,
    };

    /// <summary>
    /// Top and Bottom are both Navy to make the suit one colour, where Grandpa's suit has two.
    /// </summary>
    public static Person Boss { get; } = new()
    {
        Skin = TanSkin,
        Hair = Hair.Parted,
        HairColor = BlackHair,
        Outfit = Outfit.Suit,
        Top = Navy,
        Bottom = Navy,
    };

    /// <summary>
    /// Leaves Outfit at its default, since the apron is an Accessory worn along with an outfit and
    /// not one itself.
    /// </summary>
    public static Person Cook { get; } = new()
    {
        Physique = Physique.Stout,
        Skin = TanSkin,
        Whiskers = Whiskers.Moustache,
        Top = Blue,
        Bottom = Charcoal,
        Accessory = Accessory.Apron,
        Hat = Hat.Chef,
    };

    public static Person Builder { get; } = new()
    {
        Physique = Physique.Strong,
        Skin = TanSkin,
        Whiskers = Whiskers.Stubble,
        Outfit = Outfit.Overalls,
        Top = White,
        Bottom = Orange,
        Hat = Hat.Helmet,
        HatColor = Yellow,
    };

    public static Person King { get; } = new()
    {
        Age = Age.Elder,
        Physique = Physique.Stout,
        Hair = Hair.Curly,
        HairColor = GreyHair,
        Whiskers = Whiskers.Beard,
        Outfit = Outfit.Coat,
        Top = Red,
        Bottom = Violet,
        Accent = Blue,
        Accessory = Accessory.Medal,
        Hat = Hat.Crown,
    };

    /// <summary>
    /// Top, Bottom and HatColor are three separate settings that share Blue, and Shoes is null as
    /// for Baby.
    /// </summary>
    public static Person Sleeper { get; } = new()
    {
        Outfit = Outfit.Pyjamas,
        Top = Blue,
        Bottom = Blue,
        Shoes = null,
        Hat = Hat.Nightcap,
        HatColor = Blue,
    };
}
