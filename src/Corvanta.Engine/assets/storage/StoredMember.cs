using System.Reflection;

namespace Corvanta.Engine;

/// <summary>One stored field or property.</summary>
internal sealed class StoredMember
{
    private readonly FieldInfo? fieldInfo;
    private readonly PropertyInfo? propertyInfo;
    private readonly Lazy<bool> isRequired;

    public StoredMember(MemberInfo member)
    {
        Name = member.Name;
        propertyInfo = member as PropertyInfo;

        // Going to a property's own field is faster, and keeps a setter's side effects out of loading.
        fieldInfo = member as FieldInfo
            ?? member.DeclaringType!.GetField($"<{Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic);
        isRequired = new Lazy<bool>(() => member.IsDefined(typeof(StoredAttribute)) && Nullability == NullabilityState.NotNull);
    }

    public string Name { get; }

    public Shape Shape => field ??= Shape.Of(fieldInfo?.FieldType ?? propertyInfo!.PropertyType);

    /// <summary>Whether null means that a recipe forgot the member.</summary>
    public bool IsRequired => isRequired.Value;

    private NullabilityState Nullability => propertyInfo == null
        ? new NullabilityInfoContext().Create(fieldInfo!).ReadState
        : new NullabilityInfoContext().Create(propertyInfo).ReadState;

    public object? Get(object owner) => fieldInfo != null ? fieldInfo.GetValue(owner) : propertyInfo!.GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (fieldInfo != null)
        {
            fieldInfo.SetValue(owner, value);
        }
        else
        {
            propertyInfo!.SetValue(owner, value);
        }
    }
}
