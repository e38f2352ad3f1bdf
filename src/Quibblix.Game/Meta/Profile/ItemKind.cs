namespace Quibblix.Game.Meta;

/// <summary>The three things a player's picture is made of.</summary>
public enum ItemKind { Avatar, Crown, Frame }
