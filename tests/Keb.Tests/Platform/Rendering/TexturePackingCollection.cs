namespace Keb.Tests.Platform.Rendering;

/// <summary>Tests that pack or check the textures made outside the work ahead, which are the whole process's, run one at a time.</summary>
[CollectionDefinition(Collection)]
public sealed class TexturePackingCollection
{
    public const string Collection = "texture packing";
}
