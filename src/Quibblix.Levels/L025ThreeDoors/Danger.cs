namespace Quibblix.Levels.L025;

/// <summary>What a door hides.</summary>
enum Danger { Smoke, Fire, Lion }
