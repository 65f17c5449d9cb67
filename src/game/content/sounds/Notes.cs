namespace TuvIsland.Content;

/// <summary>Pitches in hertz. All belong to one five-note scale, so whatever sounds together is in tune.</summary>
static class Notes
{
    public const float C3 = 130.81f, D3 = 146.83f, E3 = 164.81f, G3 = 196.00f, A3 = 220.00f;
    public const float C4 = C3 * 2, D4 = D3 * 2, E4 = E3 * 2, G4 = G3 * 2, A4 = A3 * 2;
    public const float C5 = C4 * 2, D5 = D4 * 2, E5 = E4 * 2, G5 = G4 * 2, A5 = A4 * 2;
    public const float C6 = C5 * 2, D6 = D5 * 2, E6 = E5 * 2, G6 = G5 * 2, A6 = A5 * 2;
    public const float C7 = C6 * 2;
}
