using System.Reflection;

namespace KDM.Shared;

/// <summary>Finds the kinds of a record, and which class implements each.</summary>
public static class TypeCollector
{
    /// <summary>Every concrete class of the module that is the given type or derives from it.</summary>
    public static List<Type> CollectTypes(Type needType, Assembly module) =>
        [.. module.GetTypes().Where(type => type.IsClass && !type.IsAbstract && needType.IsAssignableFrom(type))];

    public static List<Type> CollectTypes<T>(Assembly module) => CollectTypes(typeof(T), module);

    /// <summary>Maps each kind to its implementation; a kind in a later module replaces those that it derives from.</summary>
    public static Dictionary<Type, Type> CollectDependencyTypes(Type needType, params Assembly[] modules)
    {
        var implementations = KindsIn(needType.Assembly).ToDictionary(kind => kind);
        foreach (var module in modules.Where(module => module != needType.Assembly))
        {
            Type[] known = [.. implementations.Keys];
            foreach (var kind in KindsIn(module))
            {
                foreach (var replaced in known.Where(kind.IsSubclassOf).DefaultIfEmpty(kind))
                {
                    implementations[replaced] = kind;
                }
            }
        }

        return implementations;

        IEnumerable<Type> KindsIn(Assembly module) => CollectTypes(needType, module).Where(kind => kind != needType);
    }

    public static Dictionary<Type, Type> CollectDependencyTypes<T>(params Assembly[] modules) => CollectDependencyTypes(typeof(T), modules);

    public static T? GetCustomAttribute<T>(Type type)
        where T : Attribute => type.GetCustomAttributes<T>(inherit: true).FirstOrDefault();
}
