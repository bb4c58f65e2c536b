/*
 * Loads settings through a path and a lookup for variables, so that the tests can replace either
 * without touching the process environment: first the shipped file with made-up variables, then
 * temporary files that must be refused.
 */
namespace Corvanta.Shared.Tests;

/// <summary>The settings file and the variables that override it.</summary>
public sealed class ProgramSettingsTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, ProgramSettings.FileName);

    [Fact]
    public void AVariableOverridesItsOwnEntryOnly()
    {
        var variables = new Dictionary<string, string> { ["CORVANTA_PAYLOAD_KEY"] = "secret", ["CORVANTA_BUNDLE_IV"] = "vector" };

        var plain = ProgramSettings.Load(Shipped, _ => null);
        var overridden = ProgramSettings.Load(Shipped, variables.GetValueOrDefault);

        Assert.Equal(32, plain.PayloadKey.Length);
        // Comparing whole records proves that the two variables changed their own entries and no
        // other.
        Assert.Equal(plain with { PayloadKey = "secret", BundleIV = "vector" }, overridden);
        Assert.DoesNotContain("secret", overridden.ToString());
    }

    /// <summary>
    /// The refused texts are, in order, no JSON, no object, entries missing and an unknown entry.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("""{ "FrontServer": "a" }""")]
    [InlineData("""{ "FrontServer": "a", "PayloadKey": "b", "BundleKey": "c", "BundleIV": "d", "Misspelt": "e" }""")]
    public void ABadFileIsAnErrorThatNamesIt(string text)
    {
        string path = Path.GetTempFileName();
        File.WriteAllText(path, text);

        var error = Assert.Throws<InvalidDataException>(() => ProgramSettings.Load(path, _ => null));

        Assert.Contains(path, error.Message);
        File.Delete(path);
    }
}
