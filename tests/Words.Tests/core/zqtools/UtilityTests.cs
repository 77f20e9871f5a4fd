/*
 * Covers small helpers that share little but their test base: a timer, the back key, edit
 * distance, number helpers, a worker thread, a JSON converter and gzip files. Each test stands
 * alone. The private Shape records and ShapeConverter at the end serve only the converter test.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Words.Tests;

public sealed class UtilityTests : CoreTest
{
    private readonly JsonSerializerOptions m_ShapeOptions = new() { Converters = { new ShapeConverter() } };

    [Fact]
    public void ATimerCompletesStrictlyPastItsDurationAndOncePerReset()
    {
        var timer = new Timer(1);
        timer.OnComplete.AddListener(() => Calls.Add("done"));

        // The two ticks add up to exactly 1, which is not yet past the duration. The next 0.01 is,
        // and it also shows that calling Start again keeps the elapsed time.
        Run(0.5f, 0.5f);
        AssertCalls();
        Run(0.01f);
        AssertCalls("done");
        Run(2);
        AssertCalls();
        timer.Reset();
        Run(2);
        AssertCalls("done");

        void Run(params float[] ticks)
        {
            timer.Start();
            Array.ForEach(ticks, timer.Tick);
        }
    }

    [Fact]
    public void TheBackKeyIsHeardOnTheFrameItGoesDown()
    {
        int heard = 0;
        InputManager.Instance.OnBackAction.AddListener(() => heard++);

        Host.Input.PressBack();
        // The key is pressed once and three frames follow, so a count of 1 shows that later frames
        // do not repeat it.
        for (int frame = 0; frame < 3; frame++)
        {
            Frame();
            InputManager.Instance.Update();
        }

        Assert.Equal(1, heard);
    }

    /// <summary>
    /// Null counts as an empty text, and case matters. For "flaw" and "lawn" the 2 steps are
    /// dropping the f and appending an n.
    /// </summary>
    [Theory]
    [InlineData("kitten", "sitting", 3)]
    [InlineData("", "owl", 3)]
    [InlineData("owl", null, 3)]
    [InlineData(null, "", 0)]
    [InlineData("Owl", "owl", 1)]
    [InlineData("flaw", "lawn", 2)]
    public void EditDistance(string? first, string? second, int distance) =>
        Assert.Equal(distance, GlobalUtils.CalcLevenshteinDistance(first, second));

    [Fact]
    public void NumberHelpersHandleHalvesAndNegatives()
    {
        // Halves go to the even neighbour, 2.5 to 2 and 3.5 to 4, and z is dropped.
        Assert.Equal((2, 4), new Vector3(2.5f, 3.5f, 9).WorldToVector2IntPos());
        Assert.Equal((55, 0), (GlobalUtils.GetFibonacciNElement(10), GlobalUtils.GetFibonacciNElement(-3)));
        Assert.Equal((3, 0), (SaveManager.HammingWeight(0b10101), SaveManager.HammingWeight(-1)));
    }

    [Fact]
    public void AWorkerDisabledRightAfterItsStartEnds()
    {
        // Whether the disable overtakes the starting worker depends on thread timing, so one
        // attempt would prove little.
        for (int attempt = 0; attempt < 20; attempt++)
        {
            var worker = new ThreadedBehaviour();
            worker.Start();
            // A worker that missed the disable would keep the wait from ever returning, so the test waits for it, not forever.
            var disabling = new Thread(worker.OnDisable) { IsBackground = true };
            disabling.Start();
            Assert.True(disabling.Join(TimeSpan.FromSeconds(10)), "The worker spins on.");
            Assert.False(worker.IsWorkerAlive);
        }
    }

    [Fact]
    public void TheCreationConverterFillsTheInstanceThatItsSubclassChose()
    {
        var shapes = JsonSerializer.Deserialize<List<Shape>>("""[{"Name":"sun","Radius":3},{"Name":"blob"}]""", m_ShapeOptions)!;

        // Chosen is absent from the JSON and set only in Create, so its being true shows that the
        // converter filled that very instance. Records compare by value and type.
        Assert.Equal([new Circle { Name = "sun", Radius = 3, Chosen = true }, new Shape { Name = "blob" }], shapes);
        Assert.ThrowsAny<JsonException>(() => JsonSerializer.Deserialize<List<Shape>>("[7]", m_ShapeOptions));
        Assert.Throws<NotSupportedException>(() => JsonSerializer.Serialize(shapes, m_ShapeOptions));
    }

    [Fact]
    public void TextsSurviveGzipAndABadFileReadsAsEmpty()
    {
        File.WriteAllBytes(Folder["zipped.gz"], GZipUtils.Zip("żółw"));
        // Unpacks zipped.gz into "zipped". The next two calls append to that plain file and pack
        // it again, so the order matters for the text read back below.
        GZipUtils.DecompressFile("zipped.gz");
        GZipUtils.TestSaveToFile("zipped", " i sowa");
        GZipUtils.TestGzipFile("zipped");

        Assert.Equal("żółw i sowa", GZipUtils.DecompressFileToString("zipped.gz"));
        // The plain file exists but is not gzip data, and the next one does not exist. Both read
        // as empty instead of throwing.
        Assert.Equal("", GZipUtils.DecompressFileToString("zipped"));
        Assert.Equal("", GZipUtils.DecompressFileToString("absent.gz"));
    }

    private record Shape
    {
        public string Name { get; set; } = "";
    }

    private sealed record Circle : Shape
    {
        public int Radius { get; set; }
        public bool Chosen { get; set; }
    }

    private sealed class ShapeConverter : JsonCreationConverter<Shape>
    {
        protected override Shape Create(Type objectType, JsonObject json) =>
            json.ContainsKey("Radius") ? new Circle { Chosen = true } : new Shape();
    }
}
