namespace Corvanta;

/// <summary>Marks the panel of the emoticon picker.</summary>
public sealed class UI_Battle_Emoticon : Component;
