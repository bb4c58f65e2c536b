namespace Corvanta;

/// <summary>The hero pictures of the loading screen.</summary>
public sealed class LoadingImageData() : KeyedTable<int, LoadingImageData.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param
    {
        [RowOf<CharacterBase>] public int Index;
        public bool View;
        [SpriteName] public string BGImageName = "";

        /// <summary>The name line.</summary>
        [TextKey] public string Text1 = "";

        /// <summary>The line of information.</summary>
        [TextKey] public string Text2 = "";
    }
}
