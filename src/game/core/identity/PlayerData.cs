namespace Vexmoor.Game.Core;

/// <summary>Who the player is: nickname, display name, avatar and skin.</summary>
public sealed class PlayerData
{
    private const string ForbiddenInNames = @" !@#$%^&*/|\";
    private const string ChenMiPreference = "HYUUJSIW";

    public readonly string playerMiaoShu = "该游戏的主角，世界遭到Kragmar破坏后的幸存者之一，励志要击退Kragmar，重建家园，拯救世界。";

    /// <summary>The nickname chosen on the first screen; the device keeps it, one per account.</summary>
    public string playerName = "";

    /// <summary>The name set by renaming; empty when the player never renamed.</summary>
    public string xianShiName = "";

    /// <summary>The avatar, 0 to 2.</summary>
    public int playerXingBie;

    /// <summary>The chosen skin.</summary>
    public int piFuXuanZe;

    public string playerID = "";

    /// <summary>The anti-addiction category.</summary>
    public int playerChenMiLevel;

    private string nameKey = "PlayerName_NewKey";

    /// <summary>The name to show. It is typed by the player, so draw it without parsing tags.</summary>
    public string XianShiName => xianShiName.Length > 0 ? xianShiName : playerName;

    public string PlayerName => playerName;
    public string ShiJiName => xianShiName;
    public string PlayerMiaoShu => playerMiaoShu;
    public int PlayerXingBie => playerXingBie;
    public int PiFuXuanZe => piFuXuanZe;
    public string PlayerID => playerID;
    public int PlayerChenMiLevel => playerChenMiLevel;
    public string PlayerKey => $"{playerName}{playerXingBie}";
    public Sprite PlayerSprite => Resources.Sprite($"HeroSprites/Player_{playerXingBie:00}_{piFuXuanZe:00}");

    /// <summary>The player's portrait.</summary>
    public Sprite PlayerTouXiang => Resources.Sprite($"HeroSprites/UI_DiBan_Player_{playerXingBie:00}_{piFuXuanZe:00}");

    private static Date_Player Record => ShuJuDate.Instance.zhuJiaoDate;

    public static PlayerData GetInstance() => Run.Own<PlayerData>();

    public void LoadPlayerData()
    {
        ShuJuDate save = ShuJuDate.Instance;
        nameKey = save.AccountKey;
        playerName = Prefs.GetString(nameKey, "");
        xianShiName = Record.PlayerName;
        if (xianShiName.Length == 0)
            Record.PlayerName = playerName;

        playerXingBie = Record.XiangBieID;
        piFuXuanZe = (int)Record.PlayerPiFuXuanZeID;
        playerID = save.tongJiDate.WeiYiMa;
        playerChenMiLevel = (int)save.tongJiDate.ChenMiLevel;
    }

    /// <summary>Sets the nickname; false when it is empty or holds a forbidden character or a comma.</summary>
    public bool SetPlayerName(string name)
    {
        if (!IsAllowed(name) || name.Contains(','))
            return false;

        playerName = name;
        Prefs.SetString(nameKey, name);
        return true;
    }

    /// <summary>Sets the display name; false when it is empty or holds a forbidden character.</summary>
    public bool SetXianShiName(string name)
    {
        if (!IsAllowed(name))
            return false;

        Record.PlayerName = xianShiName = name;
        return true;
    }

    public void SetXingBie(int x)
    {
        playerXingBie = x;
        Record.XiangBieID = (byte)x;
    }

    public void SetPiFu(int p)
    {
        piFuXuanZe = p;
        Record.PlayerPiFuXuanZeID = (uint)p;
    }

    public void SetChenMiLevel(int c)
    {
        playerChenMiLevel = c;
        Prefs.SetInt(ChenMiPreference, c);
    }

    /// <summary>The account name.</summary>
    public string GetID() => ShuJuDate.Instance.PlayerZhangHao;

    /// <summary>Called by the login flow to prepare the name, which needs nothing beyond the load.</summary>
    public void ChuShiHuaName()
    {
    }

    /// <summary>Scrambles the digits of a text and keeps its other characters.</summary>
    public string GetString(string text) => string.Concat(text.Select(c => char.IsAsciiDigit(c) ? DigitScrambler.Spell(c) : c));

    /// <summary>The device's unique identifier.</summary>
    public string GetString_w() => App.DeviceId;

    private static bool IsAllowed(string name) => name.Length > 0 && !name.AsSpan().ContainsAny(ForbiddenInNames);
}
