namespace Vexmoor.Game.Battle;

/// <summary>The standing task: a diamond for every thousand taps. The claims are counted by device, not by account.</summary>
public sealed class RenWu_ChangGui(GameGUI gameGUI) : Component
{
    private const string ciShuKey = "CiShu_Key";
    private const long zongMuBiao = 1000;
    private const int jiangLi = 1;

    /// <summary>The button's faces while the goal is open and once it is met.</summary>
    internal Sprite[] buttonSprite = [];

    internal Label taskText = null!, progressText = null!, rewardText = null!;
    internal Image progressBar = null!;
    internal Button button = null!;
    private int renWuCiShu;

    /// <summary>The taps towards the next claim.</summary>
    private long dangQian => PlayerDataModel.tapCiShu - renWuCiShu * zongMuBiao;

    public void OnClick() => LingQu();

    /// <summary>Claims one thousand taps.</summary>
    public void LingQu()
    {
        if (dangQian < zongMuBiao)
            return;
        Prefs.SetInt(ciShuKey, ++renWuCiShu);
        Player.AddZuanShi(jiangLi);
        gameGUI.SetTiShi($"获得宝石+{jiangLi}颗");
    }

    protected override void OnStart()
    {
        renWuCiShu = Prefs.GetInt(ciShuKey, 0);
        taskText.Text = $"每完成{zongMuBiao}次点击";
        rewardText.Text = $"{jiangLi}";
    }

    protected override void OnUpdate()
    {
        bool met = dangQian >= zongMuBiao;
        progressText.Display(dangQian, zongMuBiao);
        progressBar.Fill = (float)dangQian / zongMuBiao;
        button.Sprite = buttonSprite[met ? 1 : 0];
        button.Caption.Text = met ? "领取" : "未达成";
    }
}
