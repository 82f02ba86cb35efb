namespace Zoo.Services.Analytics;

public sealed class TokenReceivedEventArgs : EventArgs
{
    public TokenReceivedEventArgs(string token) => Token = token;

    // A credential: show it only through Redaction.
    public string Token { get; }
}
