using System.Globalization;
using Vexmoor.Accounts;

namespace Vexmoor.Game.Online;

/// <summary>The announcement widget: it polls the server and marks an announcement that this device has not opened.</summary>
public sealed class YouXiGongGao : Component
{
    private const string LastOpenedPreference = "DangQianGongGaoIDKey";
    private const string Everyone = "0";
    private const float PollSeconds = 10;

    /// <summary>The end of the year 9998, beyond which an id is no date.</summary>
    private const long LatestId = 253_370_000_000_000;

    internal Node GongGaoGO = null!, New = null!;
    internal Button GongGaoButton = null!;
    internal Animator GongGaoDongHua = null!;
    internal Image picture = null!;

    /// <summary>The button's pictures: read, then unread.</summary>
    internal Sprite[] GongGaoSprites = [];
    private string GongGaoNeiRong = "", dangQianID = "", newID = "";
    private float g;

    /// <summary>One poll. A reply is "id#text" or "id#target#text"; neither names a platform, so every build shows it.</summary>
    public IEnumerator GetGongGao()
    {
        GongGaoGO.Active = GongGaoButton.Active = false;
        MarkUnread(false);
        WebRequest request = GameServer.Broadcast("GetGongGao");
        yield return request;
        string[] fields = request.Text.Split('#');
        if (fields.Length < 2 || !long.TryParse(fields[0], CultureInfo.InvariantCulture, out long id) || id is < 0 or > LatestId)
            yield break;

        // Kept as the number it reads as: leading zeros or spaces could bring an id of any length into the preferences.
        newID = id.ToString(CultureInfo.InvariantCulture);
        GongGaoNeiRong = $"{ServerText.Cut(fields[^1], ServerText.Page)}\n{TimeGetter.Instance.ZhuanHuanRiQi(id)}";
        string niChengID = fields.Length == 3 ? fields[1] : Everyone;
        PlayerData player = PlayerData.GetInstance();
        if (niChengID != Everyone && niChengID != player.XianShiName && !AccountDigest.Names(niChengID, player.GetID()))
            yield break;

        GongGaoGO.Active = GongGaoButton.Active = true;
        MarkUnread(dangQianID != newID);
    }

    /// <summary>Shows the announcement and notes it as read.</summary>
    public void OpenGongGaoUI()
    {
        if (dangQianID != newID)
            Prefs.SetString(LastOpenedPreference, dangQianID = newID);
        MarkUnread(false);
        Prompts.SetWenBenTiShi("公告", GongGaoNeiRong);
    }

    protected override void OnStart()
    {
        dangQianID = Prefs.GetString(LastOpenedPreference);
        GongGaoButton.Clicked += OpenGongGaoUI;
        StartTask(GetGongGao());
    }

    protected override void OnUpdate()
    {
        if ((g += Time.Delta) < PollSeconds)
            return;
        StartTask(GetGongGao());
        g = 0;
    }

    private void MarkUnread(bool unread)
    {
        New.Active = unread;
        GongGaoDongHua.Trigger(unread ? "IsNew" : "IsRead");
        picture.Sprite = GongGaoSprites[unread ? 1 : 0];
    }
}
