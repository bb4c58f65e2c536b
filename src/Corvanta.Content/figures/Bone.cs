namespace Corvanta.Content;

/// <summary>A rigid part of a figure. Its mesh has the pivot, a point of the figure at rest, as its origin.</summary>
internal sealed record Bone(string Path, Vector3 Pivot, Mesh? Mesh)
{
    /// <summary>Moves and squashes the whole figure from its feet.</summary>
    public const string Stance = "Stance";

    /// <summary>Tumbles the whole figure about its middle.</summary>
    public const string Middle = Stance + "/Middle";

    public const string RightFoot = Middle + "/RightFoot";
    public const string LeftFoot = Middle + "/LeftFoot";
    public const string Body = Middle + "/Body";
    public const string Head = Body + "/Head";
    public const string RightEar = Head + "/RightEar";
    public const string LeftEar = Head + "/LeftEar";
    public const string RightArm = Body + "/RightArm";
    public const string LeftArm = Body + "/LeftArm";
    public const string Tail = Body + "/Tail";
    public const string FaceDial = "FaceDial";

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public string ParentPath => Path[..Math.Max(0, Path.LastIndexOf('/'))];
}
