/*
 * Answers a click on the version button by requesting the notes from the server and showing them
 * in a dialog. The same reply sets the button's caption, which therefore changes only after a
 * successful request.
 */
namespace Vexmoor.Game.Online;

/// <summary>The version button: it shows the version notes, and offers the store page when there is a newer version.</summary>
public sealed class BanBenNeiRong : Component
{
    private const string Title = "版本信息";

    internal Button MyButton = null!;
    internal Label anNiuText = null!;

    public void OpenGengXinUI() => StartTask(SendRequest());

    public IEnumerator SendRequest()
    {
        WebRequest request = GameServer.Broadcast("GetBanBenXinXi");
        yield return request;
        // The pattern fits any notice that is not null, so this branch is taken only when From
        // yields none.
        if (VersionNotice.From(request, ServerText.Page) is not (var banBenHao, var gongBaoNeiRong, _) notes)
        {
            Prompts.SetCuoWuTiShi("网络请求失败！或者网络错误！");
            yield break;
        }

        anNiuText.Text = notes.IsNewer ? "游戏版本(有新版本)" : "游戏版本";
        string heading = notes.IsNewer ? $"当前版本：{App.Version}，最新版本：{banBenHao}" : $"最新版本：{banBenHao}";
        string neiRongStr = $"{heading}\n{gongBaoNeiRong}\n";
        // A newer version gets two buttons, update and close; otherwise the single button just
        // closes the dialog.
        if (notes.IsNewer)
            Prompts.SetQiangZhiTiShi(Title, neiRongStr, "更新游戏", GengXinYouXi, "关闭", CloseGongXin);
        else
            Prompts.SetQiangZhiTiShi(Title, neiRongStr, "当前是最新版本", CloseGongXin);
    }

    /// <summary>Opens the store page and closes the dialog.</summary>
    public void GengXinYouXi()
    {
        Channel.OpenStorePage();
        CloseGongXin();
    }

    public void CloseGongXin() => Prompts.CloseQiangZhiTiShi();

    protected override void OnStart() => MyButton.Clicked += OpenGengXinUI;
}
