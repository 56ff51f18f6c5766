/*
 * Checks how LevelTextReader cuts a level out of a multi-level text. Lines splits the text once,
 * and Find searches the result for a numbered header, returning null when there is none. The
 * expected values pin the layout: header, a note line, map rows, an optional author line, then the
 * solution up to a blank line.
 */
using Keb.Game.Puzzle.Levels;

namespace Keb.Tests.Game.Puzzle;

public sealed class LevelTextReaderTests
{
    private const string Ten = """
        Level 1
        note
        ####
        #@$.#
        ####

        Author: Pat Weeds

        rR
        l

        Level 10
        note
        #####
        #@ $.#
        #####

        Author: Ten

        rrR

        """;

    [Fact]
    public void Level_one_is_found_at_its_own_header_before_level_ten()
    {
        var lines = LevelTextReader.Lines(Ten);

        var one = LevelTextReader.Find(lines, 1)!;
        var ten = LevelTextReader.Find(lines, 10)!;

        Assert.Equal("####\n#@$.#\n####\n", one.MapText);
        Assert.Equal("Pat Weeds", one.Author);
        Assert.Equal("rRl", one.Solution);
        Assert.Equal("rrR", ten.Solution);
        Assert.Equal("Ten", ten.Author);
    }

    /// <summary>
    /// Without the author line the solution stands one line nearer the map, so its place can't be a
    /// fixed offset. The author comes back trimmed, or empty when absent.
    /// </summary>
    [Theory]
    [InlineData("Level 3\nx\n###\n#@#\n###\n\nAuthor:  Someone  \n\nudlr\n\n", "Someone")]
    [InlineData("Level 3\nx\n###\n#@#\n###\n\n\nudlr\n\n", "")]
    public void With_or_without_an_author_line_the_solution_is_the_same(string text, string author)
    {
        var level = LevelTextReader.Find(LevelTextReader.Lines(text), 3)!;

        Assert.Equal("udlr", level.Solution);
        Assert.Equal(author, level.Author);
        Assert.Equal("###\n#@#\n###\n", level.MapText);
    }

    /// <summary>
    /// A line of just a space or a tab counts as blank, so "zz" is left out. The third case shows
    /// lines being split at \n alone: the \r inside the solution survives the join.
    /// </summary>
    [Theory]
    [InlineData("Level 2\nx\n###\n#@#\n###\n\n\nul\nDR\n \nzz\n", "ulDR")]
    [InlineData("Level 2\nx\n###\n#@#\n###\n\n\nul\nDR\n\t\nzz\n", "ulDR")]
    [InlineData("Level 2\nx\n###\n#@#\n###\n\n\nul\r\nDR\n\nzz\n", "ul\rDR")]
    public void A_solution_over_several_lines_joins_up_to_the_first_blank_line(string text, string solution)
    {
        Assert.Equal(solution, LevelTextReader.Find(LevelTextReader.Lines(text), 2)!.Solution);
    }

    /// <summary>
    /// A map row cut off by the end of the text still gets its closing newline, and missing parts
    /// come back as empty strings, not null.
    /// </summary>
    [Theory]
    [InlineData("Level 4", "", "")]
    [InlineData("Level 4\nnote", "", "")]
    [InlineData("Level 4\nnote\n####\n#@.#", "####\n#@.#\n", "")]
    [InlineData("Level 4\nnote\n####\n#@.#\n####\n", "####\n#@.#\n####\n", "")]
    [InlineData("Level 4\nnote\n####\n#@.#\n####\n\nAuthor: A", "####\n#@.#\n####\n", "")]
    [InlineData("Level 4\nnote\n####\n#@.#\n####\n\nAuthor: A\n\nrl", "####\n#@.#\n####\n", "rl")]
    public void A_text_that_ends_inside_a_level_gives_what_stands_before_its_end(string text, string map, string solution)
    {
        var level = LevelTextReader.Find(LevelTextReader.Lines(text), 4)!;

        Assert.Equal(map, level.MapText);
        Assert.Equal(solution, level.Solution);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(81)]
    public void A_level_without_a_header_is_not_found(int number)
    {
        Assert.Null(LevelTextReader.Find(LevelTextReader.Lines(Ten), number));
    }
}
