using System.Reflection;

namespace Corvanta.Engine;

/// <summary>One stored field or property.</summary>
internal sealed class StoredMember
{
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;
    private readonly Lazy<bool> _isRequired;

    public StoredMember(MemberInfo member)
    {
        Name = member.Name;
        _property = member as PropertyInfo;

        // Going to a property's own field is faster, and keeps a setter's side effects out of loading.
        _field = member as FieldInfo
            ?? member.DeclaringType!.GetField($"<{Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic);
        _isRequired = new Lazy<bool>(() => member.IsDefined(typeof(StoredAttribute)) && Nullability == NullabilityState.NotNull);
    }

    public string Name { get; }

    public Shape Shape => field ??= Shape.Of(_field?.FieldType ?? _property!.PropertyType);

    /// <summary>Whether null means that a recipe forgot the member.</summary>
    public bool IsRequired => _isRequired.Value;

    private NullabilityState Nullability =>
        (_property == null ? new NullabilityInfoContext().Create(_field!) : new NullabilityInfoContext().Create(_property)).ReadState;

    public object? Get(object owner) => _field != null ? _field.GetValue(owner) : _property!.GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (_field != null)
        {
            _field.SetValue(owner, value);
        }
        else
        {
            _property!.SetValue(owner, value);
        }
    }
}
