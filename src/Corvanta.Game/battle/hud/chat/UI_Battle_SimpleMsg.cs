namespace Corvanta;

/// <summary>Marks the panel of the quick-message picker.</summary>
public sealed class UI_Battle_SimpleMsg : Component;
