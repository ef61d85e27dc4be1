/*
 * Splits the server's reply at '#', reads its last part as JSON and shortens the texts to the
 * lengths that ServerText sets. A reply that cannot be used becomes null, on which XinJianManager
 * leaves its button hidden.
 */
using System.Text.Json;

namespace Vexmoor.Game.Economy;

/// <summary>The server's reply about the mail: "version#id#json", or "version#id#platform#json".</summary>
internal sealed record MailReply(string MinimumVersion, string Id, string Platform, XinJianNeiRong Mail)
{
    public const string EveryPlatform = "0";

    /// <summary>Null for a reply that holds no mail or is malformed.</summary>
    public static MailReply? Parse(string reply)
    {
        string[] parts = reply.Split('#');
        if (parts.Length < 3 || Versions.Number(parts[0]) is null)
            return null;
        try
        {
            // "1.2#77#{...}" has three parts and so suits every platform; "1.2#77#2#{...}" has
            // four and names platform 2.
            return new(parts[0], parts[1], parts.Length == 4 ? parts[2] : EveryPlatform, Cut(Json.Read<XinJianNeiRong>(parts[^1])));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static XinJianNeiRong Cut(XinJianNeiRong mail)
    {
        mail.BiaoTi = ServerText.Cut(mail.BiaoTi, ServerText.Name);
        mail.NeiRong = ServerText.Cut(mail.NeiRong, ServerText.Page);
        foreach (XinJianLiWu gift in mail.LiWus)
            gift.LiWuName = ServerText.Cut(gift.LiWuName, ServerText.Name);
        return mail;
    }
}
