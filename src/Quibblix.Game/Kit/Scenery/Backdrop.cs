namespace Quibblix.Game.Kit;

/// <summary>
/// Which scenery a node shows, and in which look, so that what a level stands on can be read from its built scene. A level's own
/// picture is a place of its own.
/// </summary>
public sealed class Backdrop(string place, Look look, bool shared) : Component
{
    /// <summary>The scenery's name, "LivingRoom", or the level's own picture, "dawn".</summary>
    public string Place => place;

    public Look Look => look;

    /// <summary>Whether it is one of the sceneries every level may use, rather than a level's own picture.</summary>
    public bool Shared => shared;

    /// <summary>The same picture in the same look: the player would see the same place again.</summary>
    public bool LooksLike(Backdrop other) => other.Place == place && other.Look == look && other.Shared == shared;

    /// <summary>How a level asks for it.</summary>
    public override string ToString() =>
        !shared ? $"Scenery.Of(\"{place}\")" : look == Look.Usual ? $"Scenery.{place}()" : $"Scenery.{place}(Look.{look})";
}
