/*
 * Composes the help texts of the two pet screens at compile time from shared sections. Current and
 * Paged each set their own bonus section between Growing and Carrying; OpenShuoMing shows Current
 * under Title.
 */
namespace Vexmoor.Game.Pets;

/// <summary>The help texts of the two pet screens.</summary>
internal static class PetRules
{
    public const string Title = "同伴说明";

    public const string Current = $"""
        {Growing}
        【基本信息】
        只要抓到的同伴，基本信息中的加成就会自动添加到每个英雄身上，并且所有得到的同伴基本信息会叠加。
        {Carrying}
        【绝版同伴】
        指在游戏中抓不到，每次活动送的特殊同伴。
        """;

    public const string Paged = $"""
        {Growing}
        【永久属性】
        只要抓到的同伴，永久属性就自动添加到每个英雄身上，并且所有抓到的同伴永久属性会叠加。
        {Carrying}
        """;

    /// <summary>
    /// Ends without a line break, so the templates supply the one after it.
    /// </summary>
    private const string Growing = """
        【稀有度】
        同伴分有 普通、稀有、史诗、传说 四种稀有度。
        【等级】
        同伴需要消耗资源来提升等级，等级提升永久属性也会提升，等级上限根据稀有度不同而不同。
        【进化】
        每只同伴到达等级上限后便可以进化。按照稀有度不同，可以进化的次数也不同。进化后的同伴属性也会增强。
        【进阶】
        抓到重复的同伴后该同伴会进阶（同伴名称+1），同样属性也会增强。
        """;

    private const string Carrying = """
        【携带属性】
        只有携带这只同伴战斗才会附加的属性。
        【属性克制】
        风克水，水克火，火克地，地克风，光暗互相克制。
        """;
}
