namespace Corvanta;

/// <summary>One step of the tutorial's script: something the guide says, or a mission with its set-up.</summary>
public sealed record PhaseData(ePhaseType Type, string strTelling, string strMission, Action? InitMissionUI)
{
    public static PhaseData Telling(string key) => new(ePhaseType.Telling, Texts.Get(key), "", null);

    public static PhaseData Mission(string? key, Action setUp) => new(ePhaseType.Mission, "", key is null ? "" : Texts.Get(key), setUp);
}
