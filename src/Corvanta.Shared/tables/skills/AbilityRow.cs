namespace Corvanta;

/// <summary>One effect of a skill or bullet. Its type gives the three values their meaning.</summary>
public abstract class AbilityRow
{
    public int Index;
    public int Type;
    public float Value1;
    public float Value2;
    public float Value3;
}
