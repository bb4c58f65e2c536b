namespace Corvanta;

/// <summary>The values of a buff's <c>BuffType</c>: how it joins the buffs a hero already has.</summary>
public static class BuffJoin
{
    public const int Always = 0;
    public const int ReplacesGroup = 1;
    public const int Stacks = 2;
    public const int OnlyOnce = 3;
}
