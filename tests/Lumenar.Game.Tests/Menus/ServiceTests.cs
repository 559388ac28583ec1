/*
 * Tests what the game does with answers from outside: video results, server rewards, gift code
 * replies and promotion pictures. The first two tests feed the game through ScriptedServices. The
 * third runs a small HTTP server on the loopback address, whose background loop serves pictures by
 * name and counts the requests. Downloads run in real time while the game is stepped by the test,
 * so the waits there combine both.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using static Lumenar.Game.Tests.Menus.MenuPlay;

namespace Lumenar.Game.Tests.Menus;

public sealed class ServiceTests
{
    [Fact]
    public void A_video_pays_only_when_it_counts_as_watched_and_otherwise_says_why()
    {
        var services = new ScriptedServices();
        using var game = AtMap(services);
        foreach (var result in Enum.GetValues<AdPlayResultCode>())
        {
            services.VideoResult = result;
            int before = Held(ItemIdEnum.ZuanShi);
            game.Click("Free +10");
            // The scripted publisher answers on the next frame, so a few steps are needed before
            // the result shows.
            game.Step(3);

            bool pays = result is AdPlayResultCode.Success;
            // The result stands on both sides of the comparison so that a failure message names
            // the case.
            Assert.Equal((result, pays ? 10 : 0), (result, Held(ItemIdEnum.ZuanShi) - before));
            if (pays)
                game.Click("Confirm");
            else
                Assert.NotEmpty(game.Screen<VideoTip>().textContent.Text);

            // The tip must be gone before the next pass, which would otherwise read the old one.
            game.WaitUntil(() => game.FindScreen<VideoTip>() == null, seconds: 1);
        }
    }

    [Fact]
    public void Server_rewards_add_items_and_unlock_chapters_and_a_late_code_reply_is_dropped()
    {
        var services = new ScriptedServices();
        using var game = AtMap(services);
        GRewardItem Row(GRewardType type, int count) => new() { type = type, itemId = (int)ItemIdEnum.JinBi, count = count };
        // An answer without a list must be accepted and change nothing.
        services.Game.OnGotServerData("", null);
        // The counts 1, 10 and 100 fall into different digits, so a balance of 11 shows that the
        // first two rows were added and the third was not. Unlocking 99 chapters stops at index
        // 19.
        services.Game.OnGotServerData("",
            [Row(GRewardType.增加道具, 1), Row(GRewardType.消耗道具, 10), Row(GRewardType.升级道具, 100), Row(GRewardType.解锁后续关卡, 99)]);
        services.Game.onGotCDKey("""{"status":1,"data":["1_1_50"]}""");
        Assert.Equal((11, 19, false), (Held(ItemIdEnum.JinBi), Save.savePassChapterI, game.IsOpen(EnumUIType.PanelGetNew)));
    }

    [Fact]
    public void Promotions_survive_missing_broken_narrow_and_stalled_pictures()
    {
        using var server = new PictureServer();
        var clicks = new List<int>();
        var services = new ScriptedServices
        {
            Promotions =
            [
                new() { id = 1, icon = server.Url("32"), banner = server.Url("missing"), img = server.Url("broken") },
                new() { id = 2, icon = server.Url("33"), banner = "", img = server.Url("stalled"), clickEvt = clicks.Add },
            ],
        };
        using var game = AtTitle(services);
        var manager = PromotionManager.instance;
        // A busy machine may take seconds to serve a real picture, so the timeout is cut short only once the stalled one is next.
        manager.downloadTimeout = TimeSpan.FromSeconds(30);

        // The downloads take wall-clock time, so every step gives them a little.
        game.WaitUntil(() => SpinWait.SpinUntil(() => manager.data[0].isDone, 10), seconds: 120);
        manager.downloadTimeout = TimeSpan.FromSeconds(1);
        game.WaitUntil(() => SpinWait.SpinUntil(() => manager.data[1].isDone, 10), seconds: 60);
        // The good picture was fetched three times too: one failing picture makes the whole
        // promotion start over, up to three attempts.
        Assert.Equal((3, 3, 3), (server.Requests["32"], server.Requests["missing"], server.Requests["broken"]));
        // The first promotion failed and the second lacks its detail picture, so none qualifies
        // when details are required.
        Assert.Null(manager.GetPromontion(PromotionType.ICON, hasDetail: true));

        game.Click(game.OpenMap().Screen<PromotionBtn>());
        // A width of 33 identifies the icon of the second promotion, which is still shown although
        // its large picture stalled.
        Assert.Equal(33, game.Screen<PromotionBtn>().Get<UiImage>()!.Picture!.Width);
        Assert.Equal([(int)PromotionPos.关卡选择界面], clicks);
        Assert.Contains(new PromotionRecord(clicks[0], 2), services.Records);
    }

    /// <summary>Answers a number with a picture that wide, and other names as they say.</summary>
    private sealed class PictureServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port. It is known only after Start, so Url must not
        /// be used before that.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// Keeps the connections open until the test ends, which the stalled picture depends on.
        /// The server loop adds to it from another thread.
        /// </summary>
        private readonly ConcurrentBag<TcpClient> clients = [];

        public PictureServer()
        {
            listener.Start();
            // Runs until Dispose closes the listener, which makes the pending accept throw and so
            // ends the loop.
            _ = Task.Run(Serve);
        }

        public ConcurrentDictionary<string, int> Requests { get; } = [];

        public string Url(string name) => $"http://{listener.LocalEndpoint}/{name}";

        public void Dispose()
        {
            listener.Dispose();
            foreach (var client in clients)
                client.Dispose();
        }

        /// <summary>
        /// Builds a picture one pixel high. Its raw row is a filter byte plus four bytes per pixel,
        /// so a width of 33 takes 133 bytes.
        /// </summary>
        private static byte[] Png(byte width)
        {
            var rows = new MemoryStream();
            // The packer has to be closed before the rows are read, because closing writes the end
            // of the compressed data.
            using (var packer = new ZLibStream(rows, CompressionLevel.Fastest))
                packer.Write(new byte[1 + 4 * width]);

            // The length is written as a single byte, so a chunk must stay below 256 bytes. The
            // checksum is left at zero, which works only with a reader that does not verify it.
            byte[] Chunk(ReadOnlySpan<byte> type, byte[] data) => [0, 0, 0, (byte)data.Length, .. type, .. data, 0, 0, 0, 0];
            return
            [
                0x89, .. "PNG\r\n\x1A\n"u8, .. Chunk("IHDR"u8, [0, 0, 0, width, 0, 0, 0, 1, 8, 6, 0, 0, 0]),
                .. Chunk("IDAT"u8, rows.ToArray()), .. Chunk("IEND"u8, []),
            ];
        }

        private async Task Serve()
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync();
                clients.Add(client);
                // Takes the name out of the request line: "GET /32 HTTP/1.1" gives "32". A
                // connection closed without sending a line is treated as stalled.
                string name = (await new StreamReader(client.GetStream()).ReadLineAsync())?.Split(' ')[1][1..] ?? "stalled";
                Requests.AddOrUpdate(name, 1, (_, count) => count + 1);
                // Sends nothing and leaves the connection open, so the client runs into its own
                // timeout.
                if (name == "stalled")
                    continue;

                // "broken" gets the first 45 bytes, which end inside the pixel data.
                // Content-Length matches the cut body, so the download succeeds and decoding
                // fails. "missing" gets a whole picture with status 404, so the status alone must
                // reject it.
                byte[] body = byte.TryParse(name, out byte width) ? Png(width) : Png(64)[..(name == "broken" ? 45 : ^0)];
                string head = $"HTTP/1.1 {(name == "missing" ? 404 : 200)} -\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n";
                await client.GetStream().WriteAsync((byte[])[.. System.Text.Encoding.ASCII.GetBytes(head), .. body]);
            }
        }
    }
}
