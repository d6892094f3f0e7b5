using System.Runtime.Serialization;
using static Axleball.Tests.SaveSamples;

namespace Axleball.Tests;

public sealed class MessageRecordTests
{
    private static readonly byte[] StreamHeader = [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>
    /// Factories, not messages, so that each test case works on an object of its own.
    /// </summary>
    private static readonly Dictionary<string, Func<MethodMessage>> Messages = new()
    {
        ["no arguments"] = () => Call([]),
        ["plain arguments"] = () => Call([1, "two", null, 4.5m]),
        ["record as argument"] = () => Call([new RedRival { carId = 3 }]),
        ["every part"] = () =>
            new MethodCallMessage
            {
                MethodName = "Go",
                TypeName = "Car",
                Args = [new Settings()],
                MethodSignature = "signature",
                CallContext = "context",
                Properties = { ["extra"] = 5 },
            },
        ["plain return"] = () => new MethodReturnMessage { ReturnValue = 7, Args = [true] },
        ["record returned"] = () =>
            new MethodReturnMessage
            {
                ReturnValue = new Settings(),
                Args = [new RedRival()],
                CallContext = "context",
            },
        ["exception"] = () => new MethodReturnMessage { Exception = "failure", CallContext = "context" },
    };

    public static TheoryData<string> Kinds => [.. Messages.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_message_comes_back_as_it_was_written_and_damage_is_a_read_error(string kind)
    {
        var message = Messages[kind]();
        var bytes = Formatter().Encode(message);

        var read = Assert.IsAssignableFrom<MethodMessage>(Formatter().Deserialize(new MemoryStream(bytes)));

        // The two messages are different objects, so their properties are flattened and compared
        // by value.
        Assert.Equal(Flatten(message.Properties), Flatten(read.Properties));
        // For a call both casts give null and the comparison passes; only returns are really
        // checked here.
        Assert.Equal((message as MethodReturnMessage)?.Exception, (read as MethodReturnMessage)?.Exception);
        // Damage may leave a readable message, which is accepted; SerializationException is the
        // only failure allowed.
        foreach (var damaged in Damaged(bytes, mutations: 300))
        {
            if (ReadWithinBounds(() => Formatter().Deserialize(new MemoryStream(damaged))) is { } error)
                Assert.IsType<SerializationException>(error);
        }
    }

    [Fact]
    public void A_call_has_the_published_layout()
    {
        // Names are preceded by their length, 2 for Go and 3 for Car, and the argument 5 takes
        // four bytes, lowest first. The closing 11 is the end record.
        byte[] call =
        [
            .. StreamHeader,
            21,
            18,
            0,
            0,
            0,
            18,
            2,
            .. "Go"u8,
            18,
            3,
            .. "Car"u8,
            1,
            0,
            0,
            0,
            8,
            5,
            0,
            0,
            0,
            11,
        ];

        Assert.Equal(call, Formatter().Encode(Call([5])));
        // The same bytes are a good call but no answer to one, so reading them as a response must
        // fail and say what was found.
        Assert.Contains(
            "found MethodCall",
            Assert
                .Throws<SerializationException>(() =>
                    Formatter().DeserializeMethodResponse(new MemoryStream(call), null, Call([]))
                )
                .Message
        );
    }

    [Fact]
    public void The_header_handler_names_the_address_of_a_call()
    {
        using var stream = new MemoryStream();
        Formatter().Serialize(stream, Call([new Settings()]), [new Header("to", "garage")]);
        // Writing leaves the position at the end, and the reader starts where the stream stands.
        stream.Position = 0;

        // What the handler returns, here the value of the first header, becomes the __Uri property
        // of the call.
        var call = Assert.IsType<MethodCallMessage>(Formatter().Deserialize(stream, headers => headers![0].Value));

        Assert.Equal("garage", call.Properties["__Uri"]);
        Assert.IsType<Settings>(Assert.Single(call.Args));
    }

    [Fact]
    public void The_fixed_properties_cannot_be_replaced_or_removed()
    {
        var properties = Call([]).Properties;
        properties["extra"] = 1;

        // Six fixed entries and the added one make 7, and the added one comes last.
        Assert.Equal((7, "extra"), (properties.Count, properties.Keys.Last()));
        Assert.Throws<ArgumentException>(() => properties["__Args"] = null);
        Assert.Throws<ArgumentException>(() => properties.Remove("__Uri"));
        // Clear drops the added entry and keeps the fixed ones without throwing, unlike Remove,
        // which refuses a fixed key.
        properties.Clear();
        Assert.Equal(properties.MethodKeys, properties.Keys);
    }

    /// <summary>
    /// The layout test holds Go and Car as literal bytes, so changing either name here breaks it.
    /// </summary>
    private static MethodCallMessage Call(object?[] args) =>
        new()
        {
            MethodName = "Go",
            TypeName = "Car",
            Args = args,
        };
}
