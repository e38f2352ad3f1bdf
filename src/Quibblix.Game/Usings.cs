global using Quibblix.Game.Core;
global using SkiaSharp;
global using static Quibblix.Game.Core.Stagecraft;
