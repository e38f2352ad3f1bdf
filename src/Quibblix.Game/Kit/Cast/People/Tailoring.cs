namespace Quibblix.Game.Kit;

/// <summary>How much of a limb the clothes cover.</summary>
enum Cover { Bare, Short, Long }

/// <summary>What an outfit is made of: its torso's drawing, its sleeves and its legs.</summary>
readonly record struct Tailoring(string Torso, Cover Arms, Cover Legs)
{
    public static Tailoring Of(Outfit outfit) => outfit switch
    {
        Outfit.Dress => new("dress", Cover.Short, Cover.Bare),
        Outfit.Shorts => new("shirt", Cover.Short, Cover.Short),
        Outfit.Trousers => new("shirt", Cover.Short, Cover.Long),
        Outfit.Skirt => new("skirt", Cover.Short, Cover.Bare),
        Outfit.Overalls => new("overalls", Cover.Short, Cover.Long),
        Outfit.Sportswear => new("sportswear", Cover.Bare, Cover.Short),
        Outfit.Romper => new("romper", Cover.Short, Cover.Bare),
        _ => new(outfit.ToString(), Cover.Long, Cover.Long),
    };
}
