namespace Corvanta;

/// <summary>What the polling web routines report to.</summary>
public interface IFunction
{
    void Execute(string json, bool bLoadingCircleHide);

    bool IsExpired();

    void TimeOut();
}
