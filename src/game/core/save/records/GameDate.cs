namespace Vexmoor.Game.Core;

/// <summary>A save text cut into its parts.</summary>
public sealed class GameDate
{
    public string[] GameDatesStr = []; // one JSON text per record, in Date_LeiXing order
}
