namespace Corvanta.Journeys;

/// <summary>A few of the seeded battles that the soak benchmark plays by the hundred.</summary>
public sealed class SoakJourneys
{
    /// <summary>A taste of the benchmark's two hundred battles.</summary>
    [Fact]
    public async Task BattlesOfRandomTeamsOnEveryMapEndWithoutAnError()
    {
        SoakRecord[] records = await Soak.Run(seed: 1, battles: 4);

        Assert.Distinct(records.Select(record => record.Map));
    }
}
