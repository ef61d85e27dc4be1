namespace Vexmoor.Game.Core;

/// <summary>The black cover that spares the screen during long idling. A tap while its hint shows lifts it.</summary>
public sealed class FangShaoPing : Component
{
    private const float HintSeconds = 5;

    internal Node TiShiGO = null!;
    internal Button myButton = null!;
    private int ClickConst;
    private float f;

    /// <summary>Sets the tap count; the hint shows unless it is 0.</summary>
    public void SetCiShu(int a)
    {
        ClickConst = a;
        TiShiGO.Active = a != 0;
    }

    public void DianJi()
    {
        SetCiShu(ClickConst + 1);
        if (ClickConst > 1)
            Node.Hide();
    }

    protected override void OnEnable() => SetCiShu(1);

    protected override void OnStart() => myButton.Clicked += DianJi;

    protected override void OnUpdate()
    {
        if (ClickConst != 1)
            return;
        f += Time.Delta;
        if (f < HintSeconds)
            return;
        f = 0;
        SetCiShu(0);
    }
}
