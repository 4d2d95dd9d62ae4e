namespace Tamber.Http;

/// <summary>Receives a finished request; <paramref name="error"/> is null after a success.</summary>
public delegate void OnHttpResponse(string? error, WebRequest request);
