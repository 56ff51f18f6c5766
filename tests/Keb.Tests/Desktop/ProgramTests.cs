/*
 * Runs the program's entry point in-process and checks how it ends on bad arguments, on a help
 * request and on an unusable data folder. Each test goes through Run, which swaps the process-wide
 * console writers for string writers and returns the exit status with both texts.
 */
using Keb.Desktop;

namespace Keb.Tests.Desktop;

public sealed class ProgramTests
{
    private static (int Status, string Output, string Errors) Run(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var (oldOut, oldError) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            // Tuple elements are evaluated left to right, so Main has finished writing before
            // either writer is read.
            return (Program.Main(args), output.ToString(), errors.ToString());
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldError);
        }
    }

    [Theory]
    [InlineData("--frames", "lots")]
    [InlineData("--sceen", "Level")]
    [InlineData("--lang")]
    public void BadArgumentsStopBeforeAnyWindowWithTheReasonAndTheUsage(params string[] args)
    {
        var (status, output, errors) = Run(args);

        Assert.Equal(Program.BadArguments, status);
        Assert.Equal("", output);
        // The first error line has to be the parser's own reason, so the expected text comes from
        // parsing the same arguments again.
        Assert.Equal(CommandLine.Parse(args).Error, errors.Split('\n')[0]);
        Assert.Contains(CommandLine.Usage, errors, StringComparison.Ordinal);
    }

    [Fact]
    public void HelpPrintsTheUsageAndSucceeds()
    {
        var (status, output, errors) = Run("--help");

        Assert.Equal(0, status);
        Assert.Contains(CommandLine.Usage, output, StringComparison.Ordinal);
        Assert.Equal("", errors);
    }

    [Fact]
    public void ADataFolderThatIsAFileStopsTheProgramWithTheReason()
    {
        var file = Path.GetTempFileName();
        try
        {
            var (status, _, errors) = Run("--data-dir", file, "--frames", "1");

            Assert.Equal(Program.BadArguments, status);
            Assert.Contains(file, errors, StringComparison.Ordinal);
            Assert.Contains("--data-dir", errors, StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(file);
            // Override is static and would outlast this test, sending later ones to a deleted
            // file.
            Keb.Platform.Storage.DataFolder.Override = null;
        }
    }
}
