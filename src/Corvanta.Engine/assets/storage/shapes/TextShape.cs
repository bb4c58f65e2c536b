/*
 * Stores a string in the body; WriteOrNull has already dealt with null.
 */
namespace Corvanta.Engine;

/// <summary>A string.</summary>
internal sealed class TextShape : Shape
{
    protected override void Write(BundleWriter writer, object value) => writer.Body.Write((string)value);

    protected override object Read(BundleReader reader) => reader.ReadText();
}
