namespace Quibblix.Game.Core;

/// <summary>The twinkling stars and the flashing title frame of the success panel. Its stars keep their size.</summary>
public sealed class StarControlerLvlSuccess : StarControler
{
    protected override bool Grows => false;
}
