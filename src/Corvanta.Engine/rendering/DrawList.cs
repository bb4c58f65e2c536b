using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>
/// Everything that one camera shows in one frame. Solid meshes come first. Then come the groups of quads and the translucent
/// meshes, by sort order and from far to near; the quads of one group keep the order in which they were added.
/// </summary>
public sealed partial class DrawList
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<Entry> entries = [];
    private readonly List<QuadVertex> sortedVertices = [];
    private readonly List<DrawCommand> commands = [];
    private GroupKey group;
    private Vector2 cullMargin;
    private bool isGroupDepthTested;
    private bool isGroupEmpty;
    private (int Entries, int Vertices) groupStart;

    /// <summary>Null for the overlay, in which one world unit is one screen pixel.</summary>
    public Camera? Camera { get; private set; }

    public Vector2 PixelSize { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    /// <summary>Quads added from now on show only inside this rectangle of screen pixels. A new group clears it.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Whether the textured quads added meanwhile lose their colour and keep only their lightness.</summary>
    public bool IsGreyed { get; set; }

    /// <summary>Four to a quad, in drawing order.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(sortedVertices);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>
    /// Starts a group of quads that lies at <paramref name="position"/>. Solid meshes hide it only if it is depth-tested.
    /// </summary>
    public void BeginGroup(int sortOrder, Vector3 position, bool isDepthTested = false)
    {
        group = group with { SortOrder = sortOrder, Distance = Vector3.Dot(position - Eye, Forward) };
        isGroupDepthTested = isDepthTested;
        isGroupEmpty = true;
        groupStart = (entries.Count, vertices.Count);
        Clip = null;
        IsGreyed = false;
    }

    /// <summary>Takes back the group's quads so far, for when the next one is known to hide them all.</summary>
    public void ClearGroup()
    {
        CollectionsMarshal.SetCount(entries, groupStart.Entries);
        CollectionsMarshal.SetCount(vertices, groupStart.Vertices);
        isGroupEmpty = true;
    }

    /// <summary>Adds a quad by its corners, in order around it. Without a texture it is plain colour. Both faces show.</summary>
    public void AddQuad(Texture? texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        var style = new QuadStyle(texture, Clip, isGroupDepthTested, IsGreyed && texture is not null);
        if (!isGroupEmpty && CollectionsMarshal.AsSpan(entries)[^1].Command.Style == style)
        {
            CollectionsMarshal.AsSpan(entries)[^1].Command.Count++;
        }
        else
        {
            AddEntry(new DrawCommand { Style = style, First = vertices.Count / 4, Count = 1 });
            isGroupEmpty = false;
        }

        vertices.AddRange(a, b, c, d);
    }

    /// <summary>Adds the parallelogram that two edges span from its bottom left corner.</summary>
    public void AddQuad(Texture? texture, Vector3 corner, Vector3 across, Vector3 upward, Rect uv, uint packedColor)
    {
        float right = uv.X + uv.Width;
        float bottom = uv.Y + uv.Height;
        AddQuad(
            texture,
            new QuadVertex(corner, new Vector2(uv.X, bottom), packedColor),
            new QuadVertex(corner + upward, new Vector2(uv.X, uv.Y), packedColor),
            new QuadVertex(corner + upward + across, new Vector2(right, uv.Y), packedColor),
            new QuadVertex(corner + across, new Vector2(right, bottom), packedColor));
    }

    /// <summary>Fills the list with what <paramref name="camera"/> sees now.</summary>
    public void Collect(Camera? camera)
    {
        Aim(camera);
        vertices.Clear();
        entries.Clear();
        ClearMeshes();
        for (int i = 0; i < Drawable.Running.Count; i++)
        {
            Drawable drawable = Drawable.Running[i];
            if (drawable.IsSeenBy(camera))
            {
                group = new GroupKey(0, 0, drawable.Seniority);
                BeginGroup(0, Eye);
                drawable.Draw(this);
            }
        }

        commands.Clear();
        sortedVertices.Clear();
        EmitSolidMeshes();
        EmitEntries();
    }

    private void Aim(Camera? camera)
    {
        Camera = camera;
        PixelSize = camera?.PixelSize ?? new Vector2(Screen.Width, Screen.Height);
        WorldToClip = camera?.WorldToClip
            ?? Matrix4x4.CreateScale(2 / PixelSize.X, 2 / PixelSize.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        cullMargin = CullMargin(WorldToClip);
        Eye = camera?.Transform.Position ?? Vector3.Zero;
        Right = camera?.Transform.Right ?? Vector3.UnitX;
        Up = camera?.Transform.Up ?? Vector3.UnitY;
        Forward = camera?.Transform.Forward ?? Vector3.UnitZ;
        TowardLight = SunLight.DirectionFor(camera) ?? Vector3.Normalize(Up * 0.75f - Right * 0.5f - Forward * 0.6f);
    }

    private void AddEntry(in DrawCommand command) => entries.Add(new Entry { Group = group, Sequence = entries.Count, Command = command });

    private void EmitEntries()
    {
        Span<Entry> sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();
        foreach (ref Entry entry in sorted)
        {
            DrawCommand command = entry.Command;
            if (command.Mesh is not null)
            {
                EmitTranslucentMesh(command);
                continue;
            }

            sortedVertices.AddRange(CollectionsMarshal.AsSpan(vertices).Slice(command.First * 4, command.Count * 4));
            Append(command with { First = sortedVertices.Count / 4 - command.Count });
        }
    }

    private void Append(in DrawCommand command)
    {
        if (commands.Count > 0)
        {
            ref DrawCommand last = ref CollectionsMarshal.AsSpan(commands)[^1];
            if (last.Mesh == command.Mesh && last.Material == command.Material && last.Style == command.Style)
            {
                last.Count += command.Count;
                return;
            }
        }

        commands.Add(command);
    }

    private readonly record struct GroupKey(int SortOrder, float Distance, long Seniority);

    private struct Entry : IComparable<Entry>
    {
        public GroupKey Group;
        public int Sequence;
        public DrawCommand Command;

        public readonly int CompareTo(Entry other) => (Group.SortOrder, -Group.Distance, Group.Seniority, Sequence)
            .CompareTo((other.Group.SortOrder, -other.Group.Distance, other.Group.Seniority, other.Sequence));
    }
}
