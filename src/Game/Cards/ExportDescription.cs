using System.Text;
using Keb.Platform.Core;
using Keb.Platform.Services;
using Keb.Platform.Storage;

namespace Keb.Game.Cards;

/// <summary>
/// For the game's authors: appends every card's descriptions to a text file in the data folder. No scene
/// of the game carries it; an author adds it to a scene to write the file.
/// </summary>
public sealed class ExportDescription : Component
{
    public const string FileName = "/AnimalCardDescription.txt";
    public const string Divider = "---------------------------------------";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string FilePath => DataFolder.Path + FileName;

    /// <summary>Appends one text and a line end to the file, making it when missing; a failure is logged and loses nothing else.</summary>
    public static void WriteFile(string text)
    {
        try
        {
            // Finding the data folder makes it, which can fail as well.
            File.AppendAllText(FilePath, text + "\n", Utf8);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write the card descriptions ({FileName.TrimStart('/')}): {problem.Message}");
        }
    }

    protected override void OnStart()
    {
        if (!AllAnimalCards.control.Exists())
        {
            return;
        }
        foreach (var template in AllAnimalCards.control.allCards)
        {
            var words = template.Exists() ? template.GetComponent<CardDescription>() : null;
            if (words is null)
            {
                continue;
            }
            WriteFile(words.description);
            WriteFile("");
            WriteFile(words.descriptionEN);
            WriteFile("");
            WriteFile(words.descriptionTW);
            WriteFile(Divider);
        }
    }
}
