namespace Corvanta;

/// <summary>
/// Every unit of a battle, player by player in the order of the player list. The camera, the bars and the numbers each walk it
/// every frame, so a walk that has ended is kept for the next one; only walks that overlap it take new ones.
/// </summary>
public sealed class UnitRoster(OrderedDictionary<long, List<CHero_Base>> players) : IEnumerable<CHero_Base>
{
    private readonly OrderedDictionary<long, List<CHero_Base>> players = players;
    private Walk? spare;

    public IEnumerator<CHero_Base> GetEnumerator()
    {
        Walk walk = spare ?? new Walk(this);
        spare = null;
        walk.Begin();
        return walk;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private sealed class Walk(UnitRoster roster) : IEnumerator<CHero_Base>
    {
        private int player;
        private int unit;
        private bool walking;

        public CHero_Base Current { get; private set; } = null!;

        object IEnumerator.Current => Current;

        public void Begin() => (player, unit, walking, Current) = (0, -1, true, null!);

        public bool MoveNext()
        {
            for (; player < roster.players.Count; (player, unit) = (player + 1, -1))
            {
                List<CHero_Base> units = roster.players.GetAt(player).Value;
                if (++unit < units.Count)
                {
                    Current = units[unit];
                    return true;
                }
            }

            return false;
        }

        public void Reset() => throw new NotSupportedException();

        // Only once per walk, or a second disposal would hand this walk out while another one uses it.
        public void Dispose()
        {
            if (walking)
            {
                walking = false;
                roster.spare = this;
            }
        }
    }
}
