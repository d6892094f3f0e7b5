using Microsoft.AspNetCore.Http;

namespace Axleball.Tests;

/// <summary>The web exchanges of the network tests beside a full run of other tests.</summary>
public sealed class BusyPoolTests
{
    [Fact]
    public void A_country_lookup_gets_its_answer_while_a_test_on_every_core_and_a_parallel_loop_hold_the_pool()
    {
        using var server = new LoopbackWebServer(http => http.Response.WriteAsync("""{ "country_code": "US" }"""));
        using var done = new CancellationTokenSource();
        for (var test = 0; test < Environment.ProcessorCount; test++)
            ThreadPool.UnsafeQueueUserWorkItem(
                _ =>
                {
                    while (!done.IsCancellationRequested)
                        Thread.Sleep(15);
                },
                null
            );
        var loop = new Thread(() =>
            Parallel.ForEach(
                Enumerable.Range(0, int.MaxValue).TakeWhile(_ => !done.IsCancellationRequested),
                new ParallelOptions { MaxDegreeOfParallelism = 4 },
                _ => Thread.SpinWait(1000)
            )
        );
        loop.Start();
        try
        {
            var lookup = new GetGeoLocationPetabyet(new HttpWebClient(), server["/"]);
            lookup.Launch();

            // Its answer takes milliseconds; a lookup that never had a thread would wait for as long as the loop ran.
            Assert.True(SpinWait.SpinUntil(() => lookup.JobDone, TimeSpan.FromSeconds(30)));
            Assert.Equal((true, "US"), (lookup.Successful, lookup.GetResult()));
        }
        finally
        {
            done.Cancel();
            loop.Join();
        }
    }
}
