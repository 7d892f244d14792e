/*
 * Checks the pieces that fly from the board to their counters. Each is made by a FlyPieces
 * factory, adopted by the stage and sent off with MoveToTarget; simulated time then has to pass
 * before its callback can run.
 */
namespace Tallowmere.Game.Tests;

public class FlyPieceTests
{
    private static readonly Vector2 Start = new(-2, -3);
    private static readonly Vector2 End = new(1, 5);

    /// <summary>
    /// A new kind of piece needs an entry here to be covered by the arrival test.
    /// </summary>
    private static readonly Func<Sprite, Node>[] Kinds =
    [
        FlyPieces.Piece, FlyPieces.Overshoot, FlyPieces.GoldCoin, FlyPieces.Bread, FlyPieces.VolleyBall, FlyPieces.Birdhouse,
        FlyPieces.LittleBirdHouse, FlyPieces.ToiletPaper, FlyPieces.Oreo, FlyPieces.SmallBear, FlyPieces.BigBear,
    ];

    [Fact]
    public void Every_kind_reaches_its_counter_and_says_so_once()
    {
        using var game = TestGame.Empty();
        Assert.All(Kinds, kind =>
        {
            var piece = Stage.Root.Adopt(kind(Sprite.White)).Get<IEliminateFlyItem>()!;
            List<Vector2> arrivals = [];

            piece.MoveToTarget(Start, End, delay: 0.2f, _ => arrivals.Add(piece.Node.WorldPosition));
            game.Run(5);

            // Single demands exactly one callback. The tolerance of 0.3 allows a little drift at
            // the end, small against a flight of about 8.5 units.
            Assert.Equal(0, Vector2.Distance(End, Assert.Single(arrivals)), 0.3);
        });
    }

    [Fact]
    public void Destroying_a_piece_in_flight_leaves_other_tweens_alone()
    {
        using var game = TestGame.Empty();
        var piece = Stage.Root.Adopt(FlyPieces.Piece(Sprite.White)).Get<IEliminateFlyItem>()!;
        var bystander = Stage.Root.Child();
        bystander.MoveTo(End, 1);
        piece.MoveToTarget(Start, End, delay: 0, _ => Assert.Fail("It arrived"));
        game.Run(0.2f);

        // Cuts the flight short after 0.2 seconds. The run that follows outlasts the bystander's
        // one second, so it must reach its end, while a late arrival of the piece fails the test.
        piece.Node.Destroy();
        game.Run(2);

        Assert.Equal(End, bystander.Position);
    }
}
