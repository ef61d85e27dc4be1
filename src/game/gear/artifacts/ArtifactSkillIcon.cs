namespace Vexmoor.Game.Gear;

/// <summary>What an artifact's page says about one of the three skills that its levels open.</summary>
public sealed class ArtifactSkillIcon
{
    public string jiNengName = "";

    /// <summary>The resource path of the icon.</summary>
    public string jiNengSprite = "";

    public string jiNengMiaoShu = "";

    /// <summary>The artifact level that opens the skill.</summary>
    public int jieSuoTiaoJian;
}
