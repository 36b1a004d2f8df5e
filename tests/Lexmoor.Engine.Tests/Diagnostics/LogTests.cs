/*
 * Checks that the holes of an interpolated debug message are evaluated only while Log.Verbose is
 * on.
 */
namespace Lexmoor.Engine.Tests;

public class LogTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_debug_line_is_worked_out_only_while_debug_lines_are_kept(bool verbose)
    {
        List<string> written = [];
        var worked = 0;
        string Reply()
        {
            worked++;
            return "a long reply";
        }
        void Keep(LogLevel level, string message, Exception? cause) => written.Add(message);

        // Verbose and Written are shared by the whole process, so both are put back in the finally
        // block even if the call throws.
        var (wasVerbose, number) = (Log.Verbose, 7);
        Log.Written += Keep;
        try
        {
            Log.Verbose = verbose;
            Log.Debug($"The answer {number,3} to {Reply()}: {number:D3}");
        }
        finally
        {
            Log.Written -= Keep;
            Log.Verbose = wasVerbose;
        }

        Assert.Equal(verbose ? 1 : 0, worked);
        // The width 3 pads 7 with two spaces, and D3 writes it as 007.
        Assert.Equal(verbose ? ["The answer   7 to a long reply: 007"] : [], written);
    }
}
