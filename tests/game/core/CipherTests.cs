namespace Vexmoor.Tests.Game.Core;

public class CipherTests
{
    // The expected texts come from "openssl enc -des-cbc" with the key's bytes as key and vector.
    [Theory]
    [InlineData("", "FBEC8894FDE78CC6")]
    [InlineData("12345678", "86C30BDA3A63EE423AEB2D269EA73D77")]
    [InlineData("Boss07_通关$Key", "59DF24799A9E45DD6B2229A9AE05ACE6A23D1FF1753BA0CA")]
    public void AgreesWithOpenSsl(string text, string hex)
    {
        const string key = "Vx7mQ2rK";
        Assert.Equal(hex, JiaMi.Encrypt_New(text, key));
        Assert.Equal(text, new ShuJuDate().DesDecrypt(hex, key));
        Assert.Equal(text, new ShuJuDate().DesDecrypt(hex.ToLowerInvariant() + "f", key));
    }
}
