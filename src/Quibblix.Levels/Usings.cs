global using Quibblix.Game.Core;
global using Quibblix.Game.Kit;
global using Quibblix.Levels.Kit;
global using SkiaSharp;
global using static Quibblix.Game.Core.Stagecraft;
global using static Quibblix.Game.Kit.LevelSound;
