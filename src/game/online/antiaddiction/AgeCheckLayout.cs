/*
 * Builds the panel on which a player enters a date of birth, and wires it to an AgeCheck. DatePart
 * makes each field and hands it back by out parameter, so the AgeCheck holds all three once the
 * body is built.
 */
namespace Vexmoor.Game.Online;

/// <summary>The look of the verification screen.</summary>
internal static class AgeCheckLayout
{
    public static Panel Build(AgeCheck check, bool offersSwitch) =>
        new Panel("实名认证", 940, 1040).ClosedBy(check.Cancel).Attach(check).Body(
            Kit.Well(844, 380).At(0, 236).With(
                Kit.Shadow(220).At(-250, -148),
                Kit.Icon("HeroSprites/JiaoSe_04_00", 340).At(-250, 4).Breathing(),
                Kit.Heading("请填写出生日期", 46, 460).Left().At(170, 104),
                Kit.Paragraph("出生日期只用来判断年龄段，不会被保存，也不会上传。每个账号只能认证一次。", 460, 210).At(170, -50)),
            Kit.Row(12,
                DatePart("年", "如 1995", 250, 4, check, out check.year),
                DatePart("月", "1-12", 170, 2, check, out check.month),
                DatePart("日", "1-31", 170, 2, check, out check.day)).At(0, -72),
            Kit.Button("提交认证", check.Submit, Tone.Green, 480, 120).At(0, -244),
            Kit.Button("切换账号", check.SwitchAccount, Tone.Dark, 300, 92).At(0, -400).Set(button => button.Active = offersSwitch));

    private static Row DatePart(string unit, string hint, float width, int digits, AgeCheck check, out TextField field)
    {
        field = Kit.Field(hint, width).Named(unit);
        // Limits only the number of characters: a month of 13 still fits, so ranges are not
        // checked here.
        field.MaxLength = digits;
        // All three fields share the button's handler, so Submit can run while the others are
        // still empty.
        field.Submitted += check.Submit;
        return Kit.Row(6, field, Kit.Text(unit, 40, 64));
    }
}
