using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>An array of numbers, such as pixels, vertices or samples, stored in one piece.</summary>
internal sealed class RawArrayShape<T> : Shape
    where T : unmanaged
{
    protected override void Write(BundleWriter writer, object value)
    {
        var items = (T[])value;
        writer.WriteNumber(items.Length);
        writer.Body.Write(MemoryMarshal.AsBytes(items.AsSpan()));
    }

    protected override object Read(BundleReader reader) => reader.ReadRaw<T>(reader.ReadCount()).ToArray();

    protected override object Copy(object value, Dictionary<EngineObject, EngineObject> copies) => ((T[])value).Clone();
}
