/*
 * Runs in phases, each feeding the next: recipes, then checks, then the saving of every recipe,
 * then the served files, and last the assembly of the output and the manifest. The phases before
 * the assembly go through RunAll, which works in parallel and throws the collected problems at the
 * end of a phase, so a later phase can rely on the earlier results. Objects that one recipe
 * exports and another uses become references by way of the homes map, and those references give
 * the dependencies that the manifest lists.
 */
using System.Collections.Concurrent;

namespace Corvanta.Content;

/// <summary>Runs a catalogue's recipes and checks, and turns the results into built-in resources and enciphered bundles.</summary>
public sealed class ContentBuild(Catalogue catalogue, ConfigurationScriptableObject configuration)
{
    public const string BuiltInFolder = "builtin";
    public const string BundleFolder = "bundles";

    /// <summary>
    /// Filled from many threads at once, hence the concurrent bag. It is not emptied, so an
    /// instance whose run failed reports the same problems if it is run again.
    /// </summary>
    private readonly ConcurrentBag<string> problems = [];

    /// <summary>The files of the build, by their paths below the output folder.</summary>
    /// <exception cref="ContentException">A recipe or a check failed.</exception>
    public Dictionary<string, byte[]> Run()
    {
        RunAll(catalogue.Recipes, recipe => recipe.Address.Path, recipe => _ = recipe.Result);
        // The lines of a check go in as they are. Its place is named only when the check itself
        // throws, and then the lines it had yielded so far are not added.
        RunAll(catalogue.Checks, check => check.Place, check => check.Problems().ToList().ForEach(problems.Add));

        Dictionary<EngineObject, BundleAddress> homes = [];
        foreach (Recipe recipe in catalogue.Recipes)
        {
            // TryAdd keeps the first recipe that exports an object as its home. The map must be
            // complete before any saving starts, because the parallel saves below only read it.
            recipe.Exports.ToList().ForEach(export => homes.TryAdd(export, recipe.Address));
        }

        ConcurrentDictionary<string, Saved> saved = [];
        RunAll(catalogue.Recipes, recipe => recipe.Address.Path, recipe => saved[recipe.Address.Path] = Save(recipe, homes));

        ConcurrentDictionary<string, byte[]> plain = [];
        RunAll(catalogue.ServedFiles, file => file.Key, file => plain[$"{BundleFolder}/{file.Key}"] = Template.Build(file.Value));

        Dictionary<string, byte[]> files = new(plain);
        var manifest = new BundleManifest();
        // Parallel saves finish in any order, so sorting by path gives the manifest the same order
        // in each build.
        foreach ((string path, Saved bundle) in saved.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (bundle.IsBuiltIn)
            {
                files[$"{BuiltInFolder}/{BuiltIn.FileName(path)}"] = bundle.File;
                continue;
            }

            string name = configuration.BundleNameOf(path);
            // The hash is that of the bytes before sealing. Needs that are reached by several
            // routes are listed once.
            manifest.Add(name, bundle.Hash, [.. AllNeedsOf([path], saved).Distinct().Select(configuration.BundleNameOf)]);
            files[Served(name)] = bundle.File;
        }

        files[Served(configuration.ManifestName)] = configuration.Seal(Bundle.Save(BundleManifest.AssetName, manifest));
        return files;
    }

    /// <summary>
    /// Walks depth first and puts the needs of a bundle before the bundle itself: if A needs B and
    /// B needs C, the result for A is C, B. The chain holds the route walked so far, so if B needed
    /// A instead, the walk would meet A again and throw rather than recurse without end.
    /// </summary>
    private static IEnumerable<string> AllNeedsOf(string[] chain, ConcurrentDictionary<string, Saved> saved) =>
        saved[chain[^1]].Needs.SelectMany(need => chain.Contains(need)
            ? throw new ContentException($"These refer to each other in a circle: {string.Join(", ", chain)}.")
            : AllNeedsOf([.. chain, need], saved).Append(need));

    /// <summary>
    /// Table and bundle faults go without the subject, so one fault met by several recipes gives
    /// equal lines, which RunAll then merges into one.
    /// </summary>
    private static IEnumerable<string> Describe(string subject, Exception failure) => failure switch
    {
        AggregateException several => several.InnerExceptions.SelectMany(inner => Describe(subject, inner)),
        TableException or BundleException => failure.Message.Split(Environment.NewLine),
        ContentException content => content.Problems.Select(problem => $"{subject}: {problem}"),
        _ => [$"{subject}: {failure}"],
    };

    private string Served(string name) => $"{BundleFolder}/{configuration.RelativeFolder}/{name}";

    private Saved Save(Recipe recipe, Dictionary<EngineObject, BundleAddress> homes)
    {
        SortedSet<string> needs = new(StringComparer.Ordinal);
        byte[] bytes = Bundle.Save(recipe.Address.Path, recipe.Result, target =>
        {
            // Null means that there is no other bundle to point to: either no recipe exports the
            // target, or this recipe is its home.
            if (!homes.TryGetValue(target, out BundleAddress? home) || home == recipe.Address)
            {
                return null;
            }

            // Built-in homes are left out of the needs, so the manifest lists only downloaded
            // bundles. A built-in recipe throws at its first downloaded need.
            if (!home.IsBuiltIn && needs.Add(home.Path) && recipe.Address.IsBuiltIn)
            {
                throw new ContentException($"It is built in, so it can't refer to '{target.Name}' of the downloaded '{home.Path}'.");
            }

            return home;
        });
        bool isBuiltIn = recipe.Address.IsBuiltIn;
        return new Saved(isBuiltIn, isBuiltIn ? bytes : configuration.Seal(bytes), Bundle.HashOf(bytes), needs);
    }

    /// <summary>Does all the work before failing, so that one build reports every problem.</summary>
    private void RunAll<T>(IEnumerable<T> items, Func<T, string> subject, Action<T> work)
    {
        // Without buffering, a thread takes one item at a time, so quick items don't queue behind
        // a slow one in the same thread's batch.
        Parallel.ForEach(Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering), item =>
        {
            try
            {
                work(item);
            }
            catch (Exception failure)
            {
                Describe(subject(item), failure).ToList().ForEach(problems.Add);
            }
        });
        if (!problems.IsEmpty)
        {
            throw new ContentException([.. problems.Distinct().Order(StringComparer.Ordinal)]);
        }
    }

    private sealed record Saved(bool IsBuiltIn, byte[] File, string Hash, SortedSet<string> Needs);
}
