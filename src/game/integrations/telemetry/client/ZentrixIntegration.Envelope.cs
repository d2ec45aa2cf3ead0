using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;
using ZentrixDataModel;

namespace Tarvo.Template.Integrations;

// The wire format: a record in a wrapper, in an envelope, compressed, in a frame.
public sealed partial class ZentrixIntegration
{
    public const int DB_PARAM = 1;
    public const int COMPRESS_PARAM = 1;
    public const short COMPRESS_TYPE = 1;
    public const int TRANSPORT_VERSION = 2;

    private const int EnvelopeVersion = 6;
    private const int VersionOffset = 2, LengthOffset = 6, HeaderLength = 10;

    // The service reads every member as a string, the numbers too.
    private const string _eventTemplate =
        """{{"event":"{0}","eventDate":"{1}","db":"{2}","version":"{3}","compress":"{4}","appkey":"{5}","request":"{6}"}}""";

    // The key stands in the envelope and again, behind escaped quotation marks, in the record's technical section.
    [GeneratedRegex("""(?<="(appkey|AppKey)\\*":\\*")[^"\\]+""")]
    private static partial Regex AppKeyValue { get; }

    private string Url => $"{ANALYTICS_HOST}/event/receive.v{TRANSPORT_VERSION}";

    public static WrapperMessage WrapSubevents(string message) => new() { Records = { new SubeventStruct(null, message) } };

    public static string ComposeMessage(string eventName, long eventDate, string? appKey, string request) => string.Format(
        CultureInfo.InvariantCulture,
        _eventTemplate,
        eventName, eventDate, DB_PARAM, EnvelopeVersion, COMPRESS_PARAM, appKey, EventJson.Escape(request, alsoAsCodes: "'<>"));

    public HttpRequestMessage CreateRequest(string message)
    {
        var body = new ByteArrayContent(CompressMessage(Encoding.UTF8.GetBytes(message)));
        body.Headers.ContentType = new("application/octet-stream");
        return new HttpRequestMessage(HttpMethod.Post, Url) { Content = body };
    }

    private static byte[] CompressMessage(byte[] msg)
    {
        using var buffer = new MemoryStream();
        buffer.Position = HeaderLength;
        using (var compressor = new GZipStream(buffer, CompressionLevel.Fastest, leaveOpen: true))
            compressor.Write(msg);

        var frame = buffer.ToArray();
        BinaryPrimitives.WriteInt16LittleEndian(frame, COMPRESS_TYPE);
        WriteInt32(frame, VersionOffset, TRANSPORT_VERSION);
        WriteInt32(frame, LengthOffset, frame.Length - HeaderLength);
        return frame;
    }

    private static void WriteInt32(byte[] dst, int offset, int value) =>
        BinaryPrimitives.WriteInt32LittleEndian(dst.AsSpan(offset), value);

    private static string WithoutAppKey(string envelope) => AppKeyValue.Replace(envelope, "");
}
