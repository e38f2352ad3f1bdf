using System.Runtime.CompilerServices;

namespace Quibblix.Engine;

/// <summary>A named mono clip. It is only a recipe and a length until somebody needs to hear it.</summary>
public sealed class Sound
{
    /// <summary>Samples a second, for every sound and for the mixer's output.</summary>
    public const int SampleRate = 32000;

    readonly Action<Track> recipe;

    Sound(string name, double seconds, bool isSeamless, Action<Track> recipe)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(seconds, 0.02);
        (Name, Length, IsSeamless, this.recipe) = (name, (float)seconds, isSeamless, recipe);
    }

    public string Name { get; }

    /// <summary>The length in seconds.</summary>
    public float Length { get; }

    /// <summary>Whether the end runs into the beginning. Such a sound has no fades of its own: the mixer fades it in and out.</summary>
    public bool IsSeamless { get; }

    /// <summary>A sound with a beginning and an end, named after the property that holds it.</summary>
    public static Sound Once(double seconds, Action<Track> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, isSeamless: false, recipe);

    /// <summary>A sound made for looping: whatever rings on past its end is heard at its beginning.</summary>
    public static Sound Loop(double seconds, Action<Track> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, isSeamless: true, recipe);

    /// <summary>Follows the recipe and gives the levelled samples, the same every time. Far too slow for the game's step.</summary>
    public short[] Synthesise()
    {
        var track = new Track(Length, IsSeamless);
        recipe(track);
        return Mastering.Finish(track.Samples, IsSeamless);
    }

    public override string ToString() => Name;
}
