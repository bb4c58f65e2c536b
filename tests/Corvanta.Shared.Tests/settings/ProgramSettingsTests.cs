namespace Corvanta.Shared.Tests;

public sealed class ProgramSettingsTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, ProgramSettings.FileName);

    [Fact]
    public void A_variable_overrides_its_own_entry_only()
    {
        var variables = new Dictionary<string, string> { ["CORVANTA_PAYLOAD_KEY"] = "secret", ["CORVANTA_BUNDLE_IV"] = "vector" };

        var plain = ProgramSettings.Load(Shipped, _ => null);
        var overridden = ProgramSettings.Load(Shipped, variables.GetValueOrDefault);

        Assert.Equal(32, plain.PayloadKey.Length);
        Assert.Equal(plain with { PayloadKey = "secret", BundleIV = "vector" }, overridden);
        Assert.DoesNotContain("secret", overridden.ToString());
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("""{ "FrontServer": "a" }""")]
    [InlineData("""{ "FrontServer": "a", "PayloadKey": "b", "BundleKey": "c", "BundleIV": "d", "Misspelt": "e" }""")]
    public void A_bad_file_is_an_error_that_names_it(string text)
    {
        string path = Path.GetTempFileName();
        File.WriteAllText(path, text);

        var error = Assert.Throws<InvalidDataException>(() => ProgramSettings.Load(path, _ => null));

        Assert.Contains(path, error.Message);
        File.Delete(path);
    }
}
