namespace Corvanta;

/// <summary>A manager name kept in reserve. It refuses to start; assets come from <see cref="Resource_Manager"/>.</summary>
public sealed class Asset_Manager : MonoManager<Asset_Manager, DontDestroyable>
{
    public override void Initialize() => throw new NotImplementedException();

    public override void Terminate() => throw new NotImplementedException();
}
