/*
 * Checks that a HeadlessHost fails a test whose log differs from what ExpectError announced. The
 * fault comes out when the host is disposed, so each host lives inside the delegate given to
 * Assert.Throws.
 */
namespace Overleap.Engine.Tests;

public class HeadlessHostTests
{
    [Theory]
    [InlineData("an error nobody expected", null, "an error nobody expected")]
    [InlineData(null, "an error that never came", "No error held \"an error that never came\"")]
    public void A_passing_test_fails_on_a_log_that_is_not_as_expected(string? logged, string? expected, string fault)
    {
        var thrown = Assert.Throws<InvalidOperationException>(() =>
        {
            using var host = new HeadlessHost();
            // Assert.Throws wants the exact type, so the test would fail if the host took this
            // handled exception for a failure and reported an aggregate.
            CatchOne();
            if (expected is not null)
                host.ExpectError(expected);
            if (logged is not null)
                Log.Error(logged);
        });

        Assert.StartsWith("The log is not as expected:", thrown.Message);
        Assert.Contains(fault, thrown.Message);
    }

    [Fact]
    public void A_failing_test_reports_its_own_failure_first_and_the_log_after_it()
    {
        // Both faults must survive, since an exception from Dispose would otherwise replace the
        // one already on its way.
        var thrown = Assert.Throws<AggregateException>(() =>
        {
            using var host = new HeadlessHost();
            Log.Error("an error nobody expected");
            Assert.Equal(1, 2);
        });

        Assert.IsType<Xunit.Sdk.EqualException>(thrown.InnerExceptions[0]);
        Assert.Contains("an error nobody expected", thrown.InnerExceptions[1].Message);
    }

    [Fact]
    public void A_failing_test_with_a_clean_log_reports_just_its_own_failure()
    {
        var failure = new TimeoutException("the test's own failure");

        // A lambda that always throws fits delegates with any return type, so void is written out
        // to choose the overload that takes an Action.
        var thrown = Assert.Throws<TimeoutException>(void () =>
        {
            using var host = new HeadlessHost();
            CatchOne();
            throw failure;
        });

        // The very same object must arrive, not wrapped or copied.
        Assert.Same(failure, thrown);
    }

    /// <summary>An exception thrown and handled inside the test, which is no failure of it.</summary>
    private static void CatchOne()
    {
        try
        {
            throw new FormatException("caught along the way");
        }
        catch (FormatException)
        {
        }
    }
}
