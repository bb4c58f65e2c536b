namespace Corvanta.SkillVideos;

/// <summary>The heroes by their index in the tables.</summary>
internal enum Hero
{
    Rocco = 1,
    Pip,
    Mochi,
    Boulder,
    Zezo,
    Kiri,
    Bongo,
    Puddin,
    Finn,
    Lumi,
    Vesper,
    Sirocco,
    Bolt,
    Digby,
    Ember,
}
