using System.Reflection;

namespace Corvanta.Engine;

/// <summary>A call that can be stored: a component, one of its public methods and, if it takes one, its argument.</summary>
public sealed class Binding
{
    [Stored]
    private int? number;

    [Stored]
    private string? text;

    private Binding()
    {
    }

    [Stored]
    public Component Target { get; private set; } = null!;

    [Stored]
    public string Method { get; private set; } = "";

    public static Binding To(Action method) => Describe(method, null);

    /// <summary>Binds a method with a fixed argument: a whole number, a flag, an enumeration value or a text.</summary>
    public static Binding To<T>(Action<T> method, T argument)
        where T : IConvertible => Describe(method, argument);

    /// <summary>Binds a method that takes the value that the sender passes to <see cref="Invoke"/>.</summary>
    public static Binding To<T>(Action<T> method) => Describe(method, null);

    /// <summary>Calls the method. <paramref name="value"/> is passed when it wants an argument and none is stored.</summary>
    public void Invoke(object? value = null)
    {
        if (Target.IsDestroyed)
        {
            return;
        }

        MethodInfo method = Resolve(text ?? number ?? value);
        object?[] arguments = method.GetParameters() is [{ ParameterType: Type wanted }] ? [Argument(wanted) ?? value] : [];
        method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private static Binding Describe(Delegate method, IConvertible? argument)
    {
        if (method.Target is not Component target || !method.Method.IsPublic)
        {
            throw new ArgumentException($"Only a public method of a component can be bound, which '{method.Method.Name}' is not.");
        }

        return new Binding
        {
            Target = target,
            Method = method.Method.Name,
            text = argument as string,
            number = argument is null or string ? null : argument.ToInt32(null),
        };
    }

    private object? Argument(Type wanted) =>
        this.number is not { } number ? text : wanted.IsEnum ? Enum.ToObject(wanted, number) : Convert.ChangeType(number, wanted);

    // Among overloads, the one that takes the argument wins.
    private MethodInfo Resolve(object? argument) =>
        Target.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(method => method.Name == Method && method.GetParameters().Length <= (argument == null ? 0 : 1))
            .MaxBy(method => method.GetParameters().Length)
        ?? throw new MissingMethodException(Target.GetType().Name, Method);
}
