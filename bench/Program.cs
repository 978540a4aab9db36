using Radudi.Bench;

return args switch
{
    [] or ["speed"] => SpeedBench.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: ./bench.sh [speed | pacing | soak]");
    return 2;
}
