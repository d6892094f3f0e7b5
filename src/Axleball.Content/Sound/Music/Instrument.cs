namespace Axleball.Content;

/// <summary>Gives the tones of one note, held for that many seconds.</summary>
internal delegate IEnumerable<Tone> Instrument(float hz, float seconds);
