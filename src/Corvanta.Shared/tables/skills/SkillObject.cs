namespace Corvanta;

/// <summary>What skills leave on the map.</summary>
public sealed class SkillObject() : KeyedTable<int, SkillObject.Param>(nameof(Param.ObjectIndex), row => row.ObjectIndex)
{
    public sealed class Param
    {
        public int ObjectIndex;

        /// <summary>0 makes a patch of floor fall; other kinds are ignored.</summary>
        [OneOf(typeof(SkillObjectKind))] public int ObjectType;

        public string ModelName = "";

        /// <summary>Radius of the patch.</summary>
        public float Size;

        /// <summary>Distance ahead of the hero.</summary>
        public float CreatePosition;

        /// <summary>Turns until it falls.</summary>
        public int DeleteTurn;
    }
}
