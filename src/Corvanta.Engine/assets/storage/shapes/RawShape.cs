using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>A number, or a struct of nothing but numbers, stored as its bytes.</summary>
internal sealed class RawShape<T> : Shape
    where T : unmanaged
{
    protected override void Write(BundleWriter writer, object value) => writer.Body.Write(MemoryMarshal.AsBytes<T>([(T)value]));

    protected override object Read(BundleReader reader) => reader.ReadRaw<T>(1)[0];
}
