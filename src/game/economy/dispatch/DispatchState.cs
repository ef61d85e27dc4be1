namespace Vexmoor.Game.Economy;

/// <summary>The values of <see cref="ShengChanDataModel.paiQianZhuangTai"/>.</summary>
public static class DispatchState
{
    public const int Idle = 0;
    public const int Running = 1;
    public const int Finished = 2;
}
