namespace Tesmarin.Platform;

/// <summary>The samples of a clip for one voice, left and right in turn.</summary>
internal interface ISamples : IDisposable
{
    /// <summary>Gives up to a bufferful and tells how many samples that was; none means that the clip is over.</summary>
    int Read(Span<float> interleaved);
}
