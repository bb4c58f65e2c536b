namespace Corvanta.Piloting;

/// <summary>The way through the reward popup.</summary>
public static class RewardRoutes
{
    /// <summary>Waits for the popup and taps until it has closed. Gives the names of the rewards that it showed.</summary>
    public static List<string> CollectRewards(this Pilot pilot)
    {
        UI_Popup_RewardAcheive popup = pilot.WaitFor<UI_Popup_RewardAcheive>();
        List<string> names = [];
        while (popup.IsRunning)
        {
            names.AddRange(popup.AllInChildren<Label>().Where(label => label.Name == "ItemName").Select(label => label.Text));
            pilot.Tap(popup);
        }

        return names;
    }
}
