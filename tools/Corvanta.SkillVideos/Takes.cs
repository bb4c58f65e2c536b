/*
 * Builds the list of named takes, two per hero, each a deferred action that stages one short scene
 * on the Shoot it is given. Enumerating the list stages nothing; a scene is played when the caller
 * invokes its action. Each action goes to one of two switches on the hero, which place heroes and
 * fire directly or hand longer passive scenes to a helper. Call order is the script: heroes are
 * placed before they fire or are hit, and OffCamera blocks set up the state that the next shot
 * relies on.
 */
using static Corvanta.SkillVideos.Hero;

namespace Corvanta.SkillVideos;

/// <summary>What each video shows. Extras are heroes whose own passives stay out of the way.</summary>
internal static class Takes
{
    private static readonly Vector3 Ahead = new(9, 0, 0);

    /// <summary>
    /// Lazy, so each enumeration builds new actions. A hero's two entries are adjacent, for example
    /// Mochi_Active then Mochi_Passive.
    /// </summary>
    public static IEnumerable<(string Name, Action<Shoot> Take)> All =>
        Enum.GetValues<Hero>().SelectMany(hero => new (string, Action<Shoot>)[]
        {
            ($"{hero}_Active", shoot => Active(shoot, hero)),
            ($"{hero}_Passive", shoot => Passive(shoot, hero)),
        });

    /// <summary>
    /// A hero without its own case still gets a scene from the default branch, unlike in Passive.
    /// </summary>
    private static void Active(Shoot shoot, Hero hero)
    {
        CHero_Base star = shoot.Ally(hero, -7, health: hero == Vesper ? 0.5f : 1);
        switch (hero)
        {
            case Mochi:
                shoot.Enemy(Kiri, 0.6f, -2.4f);
                // Aims at a point, not at Pip: his position with Z set to 0. Pip is placed while
                // the argument is evaluated.
                shoot.Fire(star, shoot.Ally(Pip, -2, 1.2f, health: 0.3f).Transform.Position with { Z = 0 }, 16);
                break;
            case Kiri or Sirocco or Bolt:
                // The discard lets a conditional stand as a statement. Bolt gets an ally at -2.5,
                // Kiri and Sirocco an enemy.
                _ = hero == Bolt ? shoot.Ally(Pip, -2.5f) : shoot.Enemy(Lumi, -2.5f);
                shoot.Fire(star, shoot.Enemy(Ember, 2.5f), hero == Sirocco ? 9 : 14);
                break;
            case Zezo or Bongo or Ember or Lumi:
                shoot.Enemy(Bolt, 4.5f, -0.8f);
                _ = hero == Lumi ? shoot.Ally(Kiri, 2.6f, 2.4f, health: 0.3f) : shoot.Enemy(Kiri, 2.8f, 2.4f);
                shoot.Fire(star, new Vector3(2, 0, 0));
                break;
            case Finn:
                shoot.Enemy(Lumi, 5.5f, 2);
                shoot.Enemy(Kiri, 3.5f, -1.2f);
                shoot.Fire(star, Ahead, 10);
                break;
            case Pip:
                shoot.Fire(star, shoot.Enemy(Kiri, 4), 9);
                break;
            default:
                // Rocco fires at Pip at 0, Puddin at Lumi at 3, and the remaining heroes at Lumi
                // at 0.
                shoot.Fire(star, shoot.Enemy(hero == Rocco ? Pip : Lumi, hero == Puddin ? 3 : 0), 14);
                break;
        }
    }

    /// <summary>
    /// There is no default, so a hero added without a case here gets a take that stages nothing.
    /// The featured hero is often the target rather than the shooter.
    /// </summary>
    private static void Passive(Shoot shoot, Hero hero)
    {
        switch (hero)
        {
            case Rocco:
                shoot.Enemy(Kiri, 4, 1);
                shoot.Fire(shoot.Ally(Mochi, -8, -1), shoot.Ally(hero, -4), 5);
                break;
            case Pip:
                ShootTwice(shoot, shoot.Ally(hero, -7), shoot.Enemy(Digby, 1));
                break;
            case Mochi or Lumi:
                HealAtTurnsEnd(shoot, hero);
                break;
            case Boulder or Puddin:
                shoot.Fire(shoot.Enemy(Rocco, 7), shoot.Ally(hero, 1, yaw: 100), 12);
                break;
            case Zezo:
                shoot.Fire(shoot.Enemy(Pip, 5), shoot.Ally(hero, -3), 9);
                break;
            case Kiri:
                shoot.Fire(shoot.Ally(hero, -7, health: 0.4f), shoot.Enemy(Pip, -1, health: 0.1f), 11);
                break;
            case Bongo:
                Enrage(shoot, shoot.Ally(hero, 1));
                break;
            case Finn:
                Reload(shoot, shoot.Ally(hero, -5.5f));
                break;
            case Vesper:
                shoot.Fire(shoot.Enemy(Mochi, 6), shoot.Ally(hero, 0), 6);
                break;
            case Sirocco:
                shoot.Fire(shoot.Enemy(Rocco, -7, yaw: 125), shoot.Ally(hero, -1, yaw: 100), 10);
                shoot.Hold(0.7f);
                break;
            case Bolt:
                Reboot(shoot, shoot.Ally(hero, -1));
                break;
            case Digby:
                DigIn(shoot, shoot.Ally(hero, -6));
                break;
            case Ember:
                // Frames the same value at which Ember is placed, so change both together.
                shoot.Frame(Shoot.Edge - 4);
                shoot.Fire(shoot.Enemy(Rocco, Shoot.Edge - 10, yaw: 125), shoot.Ally(hero, Shoot.Edge - 4, yaw: 235), 10);
                break;
        }
    }

    /// <summary>
    /// Both shots are identical; only the two turns ended between them differ.
    /// </summary>
    private static void ShootTwice(Shoot shoot, CHero_Base archer, CHero_Base target)
    {
        shoot.Fire(archer, target, 9);
        shoot.OffCamera(() =>
        {
            shoot.EndTurn();
            shoot.EndTurn();
        });
        shoot.Fire(archer, target, 9);
    }

    private static void HealAtTurnsEnd(Shoot shoot, Hero hero)
    {
        CHero_Base healer = shoot.Ally(hero, 0, 0.5f, yaw: 180);
        shoot.Ally(Rocco, -3.4f, -1, health: 0.3f, yaw: 150);
        shoot.Ally(Pip, 3.4f, -1, health: 0.4f, yaw: 210);
        shoot.Hold(0.5f);
        // Lumi must be defeated before the turn ends, whereas Mochi stays standing through it.
        if (hero == Lumi)
        {
            shoot.Defeat(healer);
        }

        shoot.EndTurn();
        shoot.Hold(0.5f);
    }

    private static void Enrage(Shoot shoot, CHero_Base brute)
    {
        CHero_Base archer = shoot.Enemy(Pip, 4.5f, 0.5f);
        // The first hit and turn end happen here, so the same shot below lands on a brute already
        // hit once.
        shoot.OffCamera(() =>
        {
            shoot.Fire(archer, brute, 9);
            shoot.EndTurn();
        });
        shoot.Frame(1.5f);
        shoot.Fire(archer, brute, 9);
        // Aims 2.5 short of the archer's current position: x is 2 if the archer still stands at
        // 4.5.
        shoot.Fire(brute, archer.Transform.Position - new Vector3(2.5f, 0, 0));
    }

    private static void Reload(Shoot shoot, CHero_Base gunner)
    {
        CHero_Base target = shoot.Enemy(Digby, 3);
        shoot.Fire(shoot.Ally(Mochi, -8.4f), gunner, 5);
        shoot.OffCamera(() =>
        {
            shoot.EndTurn();
            shoot.EndTurn();
        });
        shoot.Fire(gunner, target, 9);
    }

    private static void Reboot(Shoot shoot, CHero_Base robot)
    {
        CHero_Base helper = shoot.Ally(Mochi, -7);
        // Must precede the helper's shot, which is meant for an already defeated robot.
        shoot.OffCamera(() => shoot.Defeat(robot));
        shoot.Fire(helper, robot, 6);
        shoot.Hold(0.4f);
    }

    private static void DigIn(Shoot shoot, CHero_Base miner)
    {
        CHero_Base boxer = shoot.Enemy(Rocco, -2.5f);
        shoot.Fire(miner, boxer, 8);
        // The boxer answers only after the miner has fired, so swapping these shots changes the
        // scene.
        shoot.Fire(boxer, miner, 14);
    }
}
