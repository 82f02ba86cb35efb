namespace Zoo.Desktop.Tests;

public sealed class SpareWorkTests
{
    const double Budget = 16.0;

    // A clock that moves only when work is done: the frame's own work, then each job's cost.
    sealed class Rig
    {
        public double Now;
        public int Primes, Fonts, Uploads, Trims;
        public readonly List<string> Order = new();
        public readonly SpareWork Spare;

        public Rig(double primeCost = 20, int primesLeft = 1, double uploadCost = 1, int uploadsLeft = 100)
        {
            Spare = new SpareWork(() => Now,
                () =>
                {
                    if (Primes == primesLeft) return false;
                    Primes++;
                    Order.Add("prime");
                    Now += primeCost;
                    return true;
                },
                () =>
                {
                    Fonts++;
                    Order.Add("font");
                    Now += 2;
                },
                () =>
                {
                    if (Uploads == uploadsLeft) return false;
                    Uploads++;
                    Order.Add("upload");
                    Now += uploadCost;
                    return true;
                },
                () => Trims++);
        }

        public double Frame(double work, bool first = false)
        {
            var start = Now;
            Now += work;
            return Spare.Run(first, start, Budget);
        }
    }

    [Fact]
    public void The_first_frame_primes_however_long_it_took_and_does_nothing_else()
    {
        var rig = new Rig(primeCost: 30);
        Assert.Equal(30, rig.Frame(work: 80, first: true));
        Assert.Equal(["prime"], rig.Order);
    }

    [Fact]
    public void A_priming_frame_does_nothing_else_and_a_busy_frame_does_not_prime()
    {
        var rig = new Rig(primeCost: 12, primesLeft: 2);
        Assert.Equal(0, rig.Frame(work: 10));
        Assert.Equal(0, rig.Primes);
        Assert.Equal(12, rig.Frame(work: 2));
        Assert.Equal(["upload", "prime"], rig.Order);
    }

    // Work so far -> what the rest of the frame does, once nothing is left to prime.
    [Theory]
    [InlineData(1.0, 1, 7)] // quiet: a font size (to 3 ms), then uploads while under 40 % of the budget (6.4 ms)
    [InlineData(6.0, 1, 0)] // quiet but the font size used the rest
    [InlineData(7.0, 0, 1)] // busy but within 90 %: one upload, however small
    [InlineData(14.0, 0, 1)]
    [InlineData(14.5, 0, 0)] // over 90 %: nothing
    [InlineData(40.0, 0, 0)]
    public void After_the_priming_a_frame_uploads_as_its_time_allows(double work, int fonts, int uploads)
    {
        var rig = new Rig(primesLeft: 0, uploadCost: 0.5);
        Assert.Equal(0, rig.Frame(work));
        Assert.Equal(fonts, rig.Fonts);
        Assert.Equal(uploads, rig.Uploads);
    }

    [Fact]
    public void A_quiet_frame_stops_when_nothing_is_left_to_upload()
    {
        var rig = new Rig(primesLeft: 0, uploadsLeft: 2, uploadCost: 0.1);
        rig.Frame(work: 1);
        Assert.Equal(["font", "upload", "upload"], rig.Order);
    }

    // Work so far, uploads left -> whether the frame gave memory back.
    [Theory]
    [InlineData(1.0, 2, 1)]  // quiet, and the uploads ran out: trims after them
    [InlineData(1.0, 100, 0)] // quiet, but time ran out with uploads left
    [InlineData(7.0, 0, 0)]  // busy: never
    public void Only_a_quiet_frame_with_nothing_left_to_upload_gives_memory_back(double work, int uploadsLeft, int trims)
    {
        var rig = new Rig(primesLeft: 0, uploadsLeft: uploadsLeft, uploadCost: 0.5);
        rig.Frame(work);
        Assert.Equal(trims, rig.Trims);
    }

    [Fact]
    public void Memory_is_given_back_once_per_request()
    {
        var trim = new MemoryTrim();
        Assert.False(trim.RunIfDue());
        trim.Request();
        trim.Request();
        Assert.True(trim.RunIfDue());
        Assert.False(trim.RunIfDue());
    }
}
