namespace Vexmoor.Game.Battle;

/// <summary>The replay button, which presses itself after a countdown.</summary>
/// <param name="buttonID">0 on the stage reward panel, any other number elsewhere.</param>
public sealed class ZiDongShua(int buttonID) : Component
{
    internal Button myButton = null!;
    internal TongGuanJieMian tongGuanJieMian = null!;

    private bool ziDongShua;
    private float chongShuaTime, z;

    public void ChongShua()
    {
        z = 0;

        // Automatic taps can kill the boss after a defeat. That win restarts the stage itself, once its time is on record.
        if (GameManager.instance.skarvels.isDead)
            return;
        if (buttonID == 0)
            tongGuanJieMian.CloseJiangLi();
        GameGUI.instance!.ChongShua();
    }

    protected override void OnCreate() => myButton.Clicked += ChongShua;

    protected override void OnEnable()
    {
        z = 0;
        ziDongShua = ShengMingShuDate.isZiDongShua;
        chongShuaTime = ShengMingShuDate.isJiHuo ? ShengMingShuDate.ziDongTime : 30;
        myButton.Caption.Text = "再刷本关";
    }

    protected override void OnUpdate()
    {
        if (!ziDongShua)
            return;
        z += Time.Delta;
        myButton.Caption.Display((int)MathF.Round(chongShuaTime - z), static seconds => $"再刷本关\n({seconds})");
        if (z >= chongShuaTime)
            ChongShua();
    }
}
