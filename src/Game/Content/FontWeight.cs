namespace Keb.Game.Content;

/// <summary>The weights the shipped fonts come in.</summary>
public enum FontWeight
{
    Regular,
    Bold,
}
