namespace Vexmoor.Game.Economy;

/// <summary>The table of all achievements.</summary>
public sealed class SuoYouChengJiu
{
    public ChengJiuClass[] ChengJius = [];
}
