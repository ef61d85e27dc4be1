/*
 * Fills one preview panel for whichever bonus stage opens it: SetUI stores the stage's enter
 * action beside its title and picture, and a click runs the action stored last.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The preview that the bonus stages share.</summary>
public sealed class FuLiGuanKaUI : Component
{
    internal Label BiaoTiText = null!, YaoShiText = null!;
    internal Image TuPianImage = null!;
    internal Button MyButton = null!;

    /// <summary>The group that shows the player's keys.</summary>
    internal Node YaoShiCounst = null!;

    private ButtonCallBack? buttonCallBack;

    /// <summary>What the enter button does.</summary>
    public delegate void ButtonCallBack();

    public void SetUI(string levelName, string biaoTiName, string tuPianLuJing, ButtonCallBack? callBack)
    {
        BiaoTiText.Text = "奖励关【" + biaoTiName + "】";
        TuPianImage.Sprite = Resources.Sprite(tuPianLuJing);
        // Replacing the delegate, while OnStart subscribes OnClick once, keeps an earlier stage's
        // action from running too.
        buttonCallBack = callBack;
        YaoShiCounst.Active = levelName == SceneNames.TreasureDig;
        // The key count is a snapshot, taken at each SetUI.
        if (YaoShiCounst.Active)
            YaoShiText.Text = $"{Player.daoZeiYaoShi}";
    }

    public void OnClick() => buttonCallBack?.Invoke();

    protected override void OnStart() => MyButton.Clicked += OnClick;
}
