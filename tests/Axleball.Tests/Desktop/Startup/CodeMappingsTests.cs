namespace Axleball.Tests;

public sealed class CodeMappingsTests
{
    /// <summary>A few mappings as the kernel lists them, each with the figures that decide whether it may go.</summary>
    private static readonly string[] List =
    [
        .. Mapping("7f0000000000-7f0000004000 r-xp 00000000 fe:00 11 /usr/lib/libclean.so", rss: 16),
        .. Mapping("7f0000004000-7f0000008000 r--p 00004000 fe:00 11 /usr/lib/libclean.so", rss: 8),
        .. Mapping("7f0000010000-7f0000014000 r-xp 00000000 fe:00 12 /usr/lib/librelocated.so", rss: 16, dirty: 4),
        .. Mapping("7f0000020000-7f0000024000 r-xp 00000000 fe:00 13 /usr/lib/libunused.so", rss: 0),
        .. Mapping("7f0000030000-7f0000034000 rwxp 00000000 00:00 0 ", rss: 16, anonymous: 16),
        .. Mapping("7f0000040000-7f0000044000 r-xs 00000000 00:01 14 /memfd:doublemapper (deleted)", rss: 16),
        .. Mapping("7f0000050000-7f0000054000 r-xp 00000000 00:05 15 /dev/dri/card0", rss: 16),
        .. Mapping("7f0000060000-7f0000068000 r-xp 00000000 fe:00 16 /opt/game/Game Code.dll", rss: 32),
        .. Mapping("7f0000070000-7f0000074000 r--s 00000000 fe:00 16 /opt/game/Game Code.dll", rss: 16),
        .. Mapping("7f0000080000-7f0000084000 r--p 00010000 fe:00 12 /usr/lib/librelocated.so", rss: 16, dirty: 16),
        .. Mapping("7f0000090000-7f0000094000 rw-p 00014000 fe:00 11 /usr/lib/libclean.so", rss: 4),
        .. Mapping("7f00000a0000-7f00000a4000 rw-s 00000000 fe:00 17 /tmp/shared.bin", rss: 16),
    ];

    [Fact]
    public void Only_unchanged_unwritable_mappings_of_plain_files_are_kept()
    {
        var kept = CodeMappings.Clean(List).Select(mapping => ((long)mapping.Start, (ulong)mapping.Length));

        Assert.Equal(
            [
                (0x7f0000000000, 0x4000UL),
                (0x7f0000004000, 0x4000UL),
                (0x7f0000020000, 0x4000UL),
                (0x7f0000060000, 0x8000UL),
                (0x7f0000070000, 0x4000UL),
            ],
            kept
        );
    }

    [Fact]
    public void A_cut_off_or_empty_list_keeps_nothing_it_cannot_read()
    {
        Assert.Empty(CodeMappings.Clean([]));
        Assert.Empty(CodeMappings.Clean(["7f0000000000-7f0000004000 r-xp 00000000 fe:00 11 /usr/lib/libclean.so"]));
        Assert.Empty(CodeMappings.Clean(["garbage", "Rss: 16 kB"]));
    }

    [Theory]
    [InlineData(7, "\n")]
    [InlineData(64, "")]
    [InlineData(1 << 16, "\n")]
    public void Read_a_chunk_at_a_time_the_list_keeps_what_it_keeps_line_by_line(int chunkSize, string end)
    {
        var whole = CodeMappings.Clean(List);
        using var text = new StringReader(string.Join('\n', List) + end);

        Assert.Equal(whole, CodeMappings.Clean(text, chunkSize));
    }

    private static string[] Mapping(string header, int rss, int dirty = 0, int anonymous = 0) =>
        [
            header,
            $"Size:                 16 kB",
            $"Rss:            {rss, 8} kB",
            $"Private_Clean:  {rss - dirty, 8} kB",
            $"Private_Dirty:  {dirty, 8} kB",
            $"Anonymous:      {anonymous, 8} kB",
            "Swap:                  0 kB",
            "VmFlags: rd ex mr mw me",
        ];
}
