namespace Corvanta;

/// <summary>
/// Who moves next in a battle. The game server names the next player and every client hands the turn on from there, each
/// with its own copy of the order, so all of them must read it alike: round the seats, passing over whoever is out.
/// </summary>
public static class TurnOrder
{
    /// <summary>Everyone once, in turn order, beginning with <paramref name="first"/> and going round.</summary>
    public static IEnumerable<T> From<T>(IReadOnlyList<T> order, T first)
    {
        int start = Math.Max(0, IndexOf(order, first));
        for (int place = 0; place < order.Count; place++)
        {
            yield return order[(start + place) % order.Count];
        }
    }

    /// <summary>The first player after <paramref name="owner"/> who is still in, or the owner when nobody else is.</summary>
    public static T After<T>(IReadOnlyList<T> order, T owner, Func<T, bool> isOut) =>
        Passing(order, owner, isOut).Player;

    /// <summary>
    /// Gives the turn to the player named for it or, when that one is out, to the first after it who is still in. Every
    /// player passed over counts as a turn of its own, so that each client's turn counter rises by the same.
    /// </summary>
    /// <returns>The new owner, and the turns that the hand-over takes: one, and one more for each player passed over.</returns>
    public static (T Owner, int Turns) HandOver<T>(IReadOnlyList<T> order, T named, Func<T, bool> isOut)
    {
        // With nobody left the battle is over, and the turn stays where it was.
        (T owner, int passed) = isOut(named) ? Passing(order, named, isOut) : (named, 0);
        return (owner, 1 + passed);
    }

    /// <summary>The first other player after <paramref name="player"/> who is in, and how many places on; else the player itself.</summary>
    private static (T Player, int Places) Passing<T>(IReadOnlyList<T> order, T player, Func<T, bool> isOut)
    {
        // A player missing from the order is taken to stand just before its first.
        int start = IndexOf(order, player);
        for (int places = 1; places <= order.Count; places++)
        {
            T next = order[(start + places) % order.Count];
            if (!EqualityComparer<T>.Default.Equals(next, player) && !isOut(next))
            {
                return (next, places);
            }
        }

        return (player, 0);
    }

    private static int IndexOf<T>(IReadOnlyList<T> order, T player)
    {
        for (int place = 0; place < order.Count; place++)
        {
            if (EqualityComparer<T>.Default.Equals(order[place], player))
            {
                return place;
            }
        }

        return -1;
    }
}
