/*
 * Picks the job by the arguments and returns its exit code. The cases that begin with
 * Worker.Argument are the far end of Worker.Ask: they run one job in this process and write its
 * answer as JSON.
 */
using System.Globalization;
using PillDuel.Bench;

// A seed that does not parse falls through to the usage text and exit code 2.
return args switch
{
    [] => Measurement.Print([.. FrameBench.Measure(), MixerBench.Measure(), .. WindowBench.Measure()]),
    ["soak"] => Measurement.Print([.. Soak.PlayAll(), .. Soak.MeasureGrowth()]),
    ["soak", var seed] when int.TryParse(seed, CultureInfo.InvariantCulture, out var number) => Soak.Replay(number),
    [Worker.Argument, Soak.Job, var share] => Worker.Answer(
        Soak.PlayShare(int.Parse(share, CultureInfo.InvariantCulture))
    ),
    [Worker.Argument, WindowBench.TitleJob] => Worker.Answer(WindowBench.TimeTitle()),
    [Worker.Argument, WindowBench.PlayJob] => Worker.Answer(WindowBench.TimePlay()),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine(
        "Give no argument for the benchmarks, 'soak' for the soak, or 'soak SEED' to replay one of its matches."
    );
    return 2;
}
