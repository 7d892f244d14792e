/*
 * Plays out the team, help, mail and chat rules against an in-process server whose clock moves
 * only when a test moves it. Tests mostly act through the TeamCalls helpers, which expect success,
 * and use Send where a refusal code is the point. Time limits are checked at their exact edge by
 * stepping the shared clock. The tests about files from an older build open a folder of their own
 * twice, changing the database with RunOn in between. ChatLines and Form turn answers into plain
 * values that one assertion can compare.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;
using static Tallowmere.Server.Tests.TeamCalls;

namespace Tallowmere.Server.Tests;

/// <summary>
/// xUnit makes a new instance for each test case, so clock steps and teams do not carry over from
/// one to the next.
/// </summary>
public sealed class TeamsTests : IDisposable
{
    // A Tuesday; the week began on Sunday the 27th.
    private static readonly DateTime Tuesday = new(2026, 12, 29, 15, 0, 0, DateTimeKind.Utc);

    private readonly SteppedClock clock = new(Tuesday);
    private readonly TestServer server;

    /// <summary>
    /// The server takes the same clock object that the tests step, so a change to clock.Now is seen
    /// at once. The levels 40, 90 and 20 decide the scores, the order of members and who leads
    /// next.
    /// </summary>
    public TeamsTests()
    {
        server = new TestServer(clock: clock);
        server.Player("secret-lea", "Lea", 40);
        server.Player("secret-max", "Max", 90);
        server.Player("secret-ivy", "Ivy", 20);
    }

    [Fact]
    public void A_team_shows_digests_and_saved_names_scores_its_levels_and_passes_from_leader_to_the_top_member_until_empty()
    {
        // Max joins last but has the highest level, so the first place in the list and the later
        // lead cannot come from the order of joining.
        var teamId = server.Create("secret-lea", "Moss Haven");
        server.Join("secret-ivy", teamId);
        var detail = server.Join("secret-max", teamId);

        Assert.Equal(Digest("secret-lea"), detail.GetProperty("leaderId").GetString());
        // The score is the sum of the members' levels: 40 + 20 + 90.
        Assert.Equal(150, detail.GetProperty("score").GetInt32());
        Assert.Equal(30, detail.GetProperty("maxMemberCount").GetInt32());
        // Compares the raw text, so an extra, missing or reordered member of the object fails too.
        // The avatar "7" and level 90 come from the cloud save.
        Assert.Equal(
            """[{"md5UserId":"{{max}}","nickname":"Max","avatarUrl":"7","weeklyHelps":0,"level":90}]"""
                .Replace("{{max}}", Digest("secret-max")),
            $"[{detail.GetProperty("memberList")[0].GetRawText()}]");
        Assert.DoesNotContain("secret", server.Post("queryTeamInfo", Wire.Body(("teamId", teamId))).Text);

        server.Done("leaveTeam", ("userId", "secret-lea"));
        var after = server.Done("queryTeamInfo", ("teamId", teamId));
        // Ivy joined before Max, yet Max leads: level 90 beats 20.
        Assert.Equal(Digest("secret-max"), after.GetProperty("leaderId").GetString());
        // The board lists newest first, so it is reversed to read as two joins and then one leave.
        // Creating the team and passing on the lead add no message.
        Assert.Equal([1, 1, 2], server.Done("queryTeamMsg", ("userId", "secret-ivy")).GetProperty("msgList").EnumerateArray()
            .Select(message => message.GetProperty("category").GetInt32()).Reverse());

        server.Done("leaveTeam", ("userId", "secret-max"));
        server.Done("leaveTeam", ("userId", "secret-ivy"));
        // With its last member gone the team itself can no longer be found, and neither can a team
        // for Ivy.
        Assert.Equal(ReplyCode.NoRecord, server.Send("queryTeamInfo", ("teamId", teamId)).Code());
        Assert.Equal(ReplyCode.NoRecord, server.Send("queryUserTeam", ("userId", "secret-ivy")).Code());
    }

    [Fact]
    public void The_leader_edits_and_kicks_and_creating_or_joining_from_a_team_answers_that_team()
    {
        var teamId = server.Create("secret-lea", "Moss Haven");
        server.Join("secret-max", teamId);
        var other = server.Create("secret-ivy", "Reed Bank");

        // A lowest level of 40 equals the leader's own level and is still allowed.
        server.Done(
            "editTeam", ("userId", "secret-lea"), ("logo", "117"), ("description", "Quiet"), ("status", 2), ("minJoinLevel", 40));
        var created = server.Send("createTeam", CreateBody("secret-max", "Another"));
        // The refusal carries the team the player is already in, so the data is checked along with
        // the code. It is read through Send, since Done would fail on 103.
        Assert.Equal((103, teamId), (created.Code(), created.Data().GetProperty("teamId").GetString()));
        Assert.Equal(("117", "Quiet", 2, 40), Form(created.Data()));
        var joined = server.Send("joinTeam", ("userId", "secret-max"), ("teamId", other));
        // The id is that of Max's present team, not of the one asked for.
        Assert.Equal((105, teamId), (joined.Code(), joined.Data().GetProperty("teamId").GetString()));

        // The member to kick is named by digest, the form in which the server shows members to
        // others.
        server.Done("kickTeamMember", ("userId", "secret-lea"), ("kickUserId", Digest("secret-max")));
        Assert.Equal(ReplyCode.NoRecord, server.Send("queryUserTeam", ("userId", "secret-max")).Code());
        var kick = server.Done("queryTeamMsg", ("userId", "secret-lea")).GetProperty("msgList")[0];
        Assert.Equal(3, kick.GetProperty("category").GetInt32());
        // The content is itself JSON kept as a string, so it is compared as text. It holds the
        // nickname as well as the digest.
        Assert.Equal(
            $$"""{"md5UserId":"{{Digest("secret-max")}}","kickedNickname":"Max"}""", kick.GetProperty("content").GetString());
    }

    [Fact]
    public void Help_waits_three_hours_across_teams_and_a_gift_makes_one_mail_that_its_owner_claims_once()
    {
        var teamId = server.Create("secret-lea", "Moss Haven");
        server.Join("secret-max", teamId);
        var help = server.AskForHelp("secret-max");
        // Separates the time of asking from the time of giving, so the two times checked below
        // cannot be mixed up.
        clock.Now += TimeSpan.FromMinutes(5);

        var board = server.Give("secret-lea", help);
        var message = board.GetProperty("msgList")[0];
        // The answer carries the server's present time, 15:05, while the message keeps the time it
        // was made, 15:00. Both are milliseconds since the Unix epoch.
        Assert.Equal(Tuesday.AddMinutes(5), DateTime.UnixEpoch.AddMilliseconds(board.GetProperty("curTime").GetInt64()));
        Assert.Equal(Tuesday, DateTime.UnixEpoch.AddMilliseconds(message.GetProperty("createTime").GetInt64()));
        // The gift changes the request in place: one of five lives is given, and the giver is
        // listed by digest.
        Assert.Equal(
            $$"""{"md5UserId":"{{Digest("secret-max")}}","sumProgress":5,"curProgress":["{{Digest("secret-lea")}}"]}""",
            message.GetProperty("content").GetString());
        var mail = Assert.Single(server.Done("queryUserEmail", ("userId", "secret-max")).EnumerateArray());
        Assert.Equal(6, mail.GetProperty("category").GetInt32());
        // The mail goes to the asker; the giver gets none.
        Assert.Empty(server.MailsOf("secret-lea"));

        (string, object?)[] claim = [("userId", "secret-max"), ("emailId", mail.GetProperty("id").GetString()), ("data", "")];
        server.Done("completeUserEmail", claim);
        // The same body is sent again on purpose: a claimed mail is gone, so a repeat cannot pay
        // out twice.
        Assert.Equal(ReplyCode.NoRecord, server.Send("completeUserEmail", claim).Code());

        server.Done("leaveTeam", ("userId", "secret-max"));
        // The new team has no request by Max, so a wait kept per team would let the next one
        // through.
        server.Join("secret-max", server.Create("secret-ivy", "Reed Bank"));
        // The wait runs from the request at 15:00, not from the gift. At 17:59:59.999 it still
        // holds, and at 18:00 exactly it is over.
        clock.Now = Tuesday.AddHours(3).AddMilliseconds(-1);
        Assert.Equal(ReplyCode.TooSoon, server.Send("applyHelpInTeam", ("userId", "secret-max")).Code());
        clock.Now = Tuesday.AddHours(3);
        server.AskForHelp("secret-max");
    }

    [Fact]
    public void Weekly_helps_count_from_sunday_and_a_batch_claim_takes_every_mail()
    {
        var teamId = server.Create("secret-lea", "Moss Haven");
        server.Join("secret-max", teamId);
        server.Give("secret-lea", server.AskForHelp("secret-max"));
        // Saturday evening, one hour before the week turns in UTC, so this gift still counts with
        // Tuesday's.
        clock.Now = new DateTime(2027, 1, 2, 23, 0, 0, DateTimeKind.Utc);
        server.Give("secret-max", server.AskForHelp("secret-lea"));
        // The team's figure adds up its members' gifts: one by Lea and one by Max.
        Assert.Equal(2, server.Done("queryUserTeam", ("userId", "secret-lea")).GetProperty("weeklyHelps").GetInt32());

        // The first instant of Sunday. Nothing was written since, so the count falls to zero from
        // the time alone, for the team and for its members.
        clock.Now = new DateTime(2027, 1, 3, 0, 0, 0, DateTimeKind.Utc);
        var detail = server.Done("queryUserTeam", ("userId", "secret-lea"));
        Assert.Equal(0, detail.GetProperty("weeklyHelps").GetInt32());
        var members = detail.GetProperty("memberList").EnumerateArray();
        Assert.All(members, member => Assert.Equal(0, member.GetProperty("weeklyHelps").GetInt32()));

        clock.Now += TimeSpan.FromHours(3);
        server.Give("secret-lea", server.AskForHelp("secret-max"));
        var mails = server.MailsOf("secret-max");
        // Tuesday's mail is still there beside the new one: the turn of the week clears the
        // counts, not the mails.
        Assert.Equal(2, mails.Length);
        server.Done("multiCompleteUserEmail", ("userId", "secret-max"), ("listId", mails), ("data", ""));
        Assert.Empty(server.MailsOf("secret-max"));
    }

    [Fact]
    public void Search_is_a_literal_piece_of_the_name_in_any_case_and_the_default_list_holds_only_teams_that_take_the_player()
    {
        // The names hold the characters that SQL treats specially: a percent sign, an underscore
        // and a quote, plus a capital letter outside ASCII.
        server.Create("secret-lea", "Moss Haven");
        server.Create("secret-max", "100% Ärger", minJoinLevel: 60);
        server.Create("secret-ivy", "a_b'c", status: 2);

        string[] Found(string path, params (string, object?)[] members) =>
            [.. server.Done(path, members).EnumerateArray().Select(row => row.GetProperty("name").GetString()!)];

        Assert.Equal(["Moss Haven"], Found("searchTeam", ("name", "HAVEN")));
        // Needs both a literal percent sign and case folding beyond ASCII, since the name has "Ä"
        // and the search "ä".
        Assert.Equal(["100% Ärger"], Found("searchTeam", ("name", "% ä")));
        // This team is closed, so a search by name finds teams that the default list leaves out.
        Assert.Equal(["a_b'c"], Found("searchTeam", ("name", "_b'")));
        Assert.Empty(Found("searchTeam", ("name", "%")).Except(["100% Ärger"]));
        // Read as a pattern, "M%s" would match "Moss Haven"; as plain text it is in none of the
        // names.
        Assert.Empty(Found("searchTeam", ("name", "M%s")));
        server.Player("secret-new", "Neo", 30);
        // Neo at level 30 falls short of the lowest level of 60, and the third team is closed,
        // which leaves one.
        Assert.Equal(["Moss Haven"], Found("queryTeam", ("userId", "secret-new")));
    }

    /// <summary>
    /// The rule compares the level minus one: at 50 that is 49, short of 50, and at 51 it is 50,
    /// which is enough. The last row stands for a player with no cloud save, who may still join a
    /// team that asks for level 0.
    /// </summary>
    [Theory]
    [InlineData(50, 50, false)]
    [InlineData(51, 50, true)]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, true)]
    public void A_player_may_join_and_is_offered_a_team_only_when_the_level_below_their_own_reaches_its_lowest(
        int level, int minJoinLevel, bool joins)
    {
        var teamId = server.Create("secret-max", "Moss Haven", minJoinLevel: minJoinLevel);
        // Level 0 means that no save is made at all, not a save holding a zero.
        if (level > 0)
        {
            server.Player("secret-new", "Neo", level);
        }

        // Asked before joining, while the player is still in no team. The offer and the join must
        // agree, so that a listed team does not then refuse.
        var offered = server.Done("queryTeam", ("userId", "secret-new")).EnumerateArray();
        string?[] listed = [.. offered.Select(row => row.GetProperty("_id").GetString())];
        var joined = server.Send("joinTeam", ("userId", "secret-new"), ("teamId", teamId));

        Assert.Equal(joins ? [teamId] : [], listed);
        Assert.Equal(joins ? 1 : ReplyCode.TeamRefuses, joined.Code());
    }

    [Fact]
    public void A_board_keeps_its_newest_messages_and_a_full_team_takes_nobody()
    {
        var teamId = server.Create("secret-lea", "Moss Haven");
        // Starts at 1 because Lea, who created the team, is its first member. The others have no
        // cloud save and can join because the lowest level is 0.
        for (var member = 1; member < Teams.MaxMembers; member++)
        {
            server.Join($"member-{member}", teamId);
        }

        // Twenty lines more than the board holds, which pushes out the join messages and the
        // oldest chat.
        server.Chat("secret-lea", Teams.BoardLength + 20, clock);

        var board = server.Done("queryTeamMsg", ("userId", "member-3")).GetProperty("msgList");
        Assert.Equal(Teams.BoardLength, board.GetArrayLength());
        var newest = board[0].GetProperty("content").GetString();
        // Lines are numbered from 0, so the last of BoardLength + 20 lines has the number
        // BoardLength + 19.
        Assert.Equal($$"""{"md5UserId":"{{Digest("secret-lea")}}","chatContent":"line {{Teams.BoardLength + 19}}"}""", newest);
        Assert.Equal(ReplyCode.TeamRefuses, server.Send("joinTeam", ("userId", "secret-ivy"), ("teamId", teamId)).Code());
    }

    [Fact]
    public void An_open_help_request_stays_on_the_board_through_any_chat_until_it_is_full_or_its_asker_leaves()
    {
        var teamId = server.Create("secret-lea", "Moss Haven");
        string[] givers = [.. Enumerable.Range(1, Teams.LivesPerHelp).Select(giver => $"giver-{giver}")];
        // The givers are exactly as many as a request takes lives, so the last of them is the one
        // who fills it.
        foreach (var member in (string[])["secret-ivy", "secret-max", .. givers])
        {
            server.Join(member, teamId);
        }

        var ivys = server.AskForHelp("secret-ivy");
        var maxs = server.AskForHelp("secret-max");
        // Max's request is as open as Ivy's when he leaves, so the leaving alone explains why it
        // is gone below.
        server.Done("leaveTeam", ("userId", "secret-max"));
        server.Chat("secret-lea", 80, clock);

        string[] BoardIds() => [.. server.Done("queryTeamMsg", ("userId", "secret-lea")).GetProperty("msgList").EnumerateArray()
            .Select(message => message.GetProperty("id").GetString()!)];
        var board = BoardIds();
        // The open request comes on top of the usual length instead of taking a chat line's place.
        // Being the oldest message, it stands last.
        Assert.Equal(Teams.BoardLength + 1, board.Length);
        Assert.Equal(ivys, board[^1]);
        Assert.DoesNotContain(maxs, board);

        foreach (var giver in givers.SkipLast(1))
        {
            server.Give(giver, ivys);
        }

        // With one life still missing, the request must outlast this further chat too.
        server.Chat("secret-lea", 40, clock);
        Assert.Equal(ivys, BoardIds()[^1]);
        server.Give(givers[^1], ivys);
        Assert.Equal(Teams.LivesPerHelp, server.MailsOf("secret-ivy").Length);

        // Now full, the request ages like any other message, and the board is back to its usual
        // length.
        server.Chat("secret-lea", 40, clock);
        Assert.DoesNotContain(ivys, BoardIds());
        Assert.Equal(Teams.BoardLength, BoardIds().Length);
    }

    [Fact]
    public void A_member_who_posts_faster_than_the_setting_is_refused_until_the_minute_is_over_and_others_post_on()
    {
        const int Lines = 3;
        // Needs a server of its own for the lower setting, but shares the clock, so the steps
        // below reach it.
        using var paced = new TestServer(clock: clock, settings: new ServerSettings { ChatLinesPerMinute = Lines });
        paced.Player("secret-lea", "Lea", 40);
        paced.Join("secret-ivy", paced.Create("secret-lea", "Moss Haven"));
        (string, object?)[] Line(string userId) => [("userId", userId), ("content", "hi")];
        // The clock stands still here, so the whole allowance of three is used up in one instant.
        foreach (var line in Enumerable.Range(0, Lines))
        {
            paced.Done("chatInTeam", Line("secret-lea"));
        }

        string Board() => paced.Done("queryTeamMsg", ("userId", "secret-lea")).GetProperty("msgList").GetRawText();
        var before = Board();
        // One millisecond short of the pace: the fourth line is refused and the board's text stays
        // the same.
        clock.Now += TimeSpan.FromMilliseconds(Teams.ChatPaceMs - 1);
        Assert.Equal(ReplyCode.TooSoon, paced.Send("chatInTeam", Line("secret-lea")).Code());
        Assert.Equal(before, Board());
        // Ivy posts at the very moment Lea is refused, which shows that the allowance is kept per
        // sender.
        paced.Done("chatInTeam", Line("secret-ivy"));

        // The last millisecond ends the wait, and Lea's line is taken.
        clock.Now += TimeSpan.FromMilliseconds(1);
        paced.Done("chatInTeam", Line("secret-lea"));
    }

    [Fact]
    public void A_line_sent_again_with_its_id_is_posted_and_counted_once_while_another_sender_or_a_line_without_id_posts()
    {
        const int Lines = 3;
        using var paced = new TestServer(clock: clock, settings: new ServerSettings { ChatLinesPerMinute = Lines });
        paced.Player("secret-lea", "Lea", 40);
        paced.Player("secret-ivy", "Ivy", 20);
        paced.Join("secret-ivy", paced.Create("secret-lea", "Moss Haven"));
        // Leaves the member out when there is no id, since an absent lineId and an empty one are
        // different requests.
        JsonElement Send(string userId, string content, string? lineId = null) => paced.Send(
            "chatInTeam", [("userId", userId), ("content", content), .. lineId is null ? [] : new[] { ("lineId", lineId) }]);

        var posted = Send("secret-lea", "on my way", "7fbc5c0786211daa").Data().GetRawText();
        // Four repeats are more than the allowance of three, so counting them would bring a
        // refusal. The clock stands still, so the whole answer can be compared as text.
        foreach (var _ in Enumerable.Range(0, Lines + 1))
        {
            var again = Send("secret-lea", "on my way", "7fbc5c0786211daa");
            Assert.Equal((1, posted), (again.Code(), again.Data().GetRawText()));
        }

        // The same id from another sender is a different line, so ids are matched within one
        // sender.
        Send("secret-ivy", "on my way", "7fbc5c0786211daa");
        Send("secret-lea", "twice", null);
        Assert.Equal(1, Send("secret-lea", "twice", null).Code());
        // Lea has now posted three lines: one with an id, despite its repeats, and two without.
        // The fourth is over the allowance.
        Assert.Equal(ReplyCode.TooSoon, Send("secret-lea", "a fourth", "0b1c").Code());
        Assert.Equal(["Lea: on my way", "Ivy: on my way", "Lea: twice", "Lea: twice"], ChatLines(paced, "secret-ivy"));
    }

    [Fact]
    public void A_line_sent_again_an_hour_after_a_busy_board_dropped_it_is_not_posted_again_until_its_sender_moved_on()
    {
        server.Create("secret-lea", "Moss Haven");
        JsonElement Line(string content, string lineId) =>
            server.Done("chatInTeam", ("userId", "secret-lea"), ("content", content), ("lineId", lineId));
        Line("on my way", "7f3a9c01");
        clock.Now += TimeSpan.FromHours(1);
        // More lines than the board holds, three seconds apart to stay within the pace. They carry
        // no ids, so they push the first line off the board without pushing out its id.
        foreach (var line in Enumerable.Range(0, Teams.BoardLength + 20))
        {
            clock.Now += TimeSpan.FromSeconds(3);
            server.Done("chatInTeam", ("userId", "secret-lea"), ("content", $"line {line}"));
        }

        Line("on my way", "7f3a9c01");
        // The repeat was answered as done, yet the line is not back: its id outlives its message.
        Assert.DoesNotContain("Lea: on my way", ChatLines(server, "secret-lea"));

        // Only as many of the sender's ids as a board holds are kept: after that many more lines with ids, the first
        // is a new line.
        server.LinesWithIds("secret-lea", "id", Teams.BoardLength, clock);
        // The same request as before now posts, because BoardLength newer ids have taken the place
        // of its id.
        Line("on my way", "7f3a9c01");
        Assert.Equal("Lea: on my way", ChatLines(server, "secret-lea")[^1]);
    }

    [Fact]
    public void A_line_sent_again_after_the_same_players_other_device_posted_twenty_is_posted_once()
    {
        server.Create("secret-lea", "Moss Haven");

        // The phone's line is taken, but its answer is lost; the desk posts on, then the phone sends its line again.
        server.LinesWithIds("secret-lea", "phone", 1, clock);
        // Twenty ids from the same player come between the two sends, so remembering only the
        // latest id would not be enough.
        server.LinesWithIds("secret-lea", "desk", 20, clock);
        server.LinesWithIds("secret-lea", "phone", 1, clock);

        Assert.Single(ChatLines(server, "secret-lea"), line => line == "Lea: phone 0");
        // One line from the phone and twenty from the desk; the repeat adds none.
        Assert.Equal(21, ChatLines(server, "secret-lea").Length);
    }

    [Fact]
    public void A_clock_stepped_back_between_posts_keeps_the_newest_id_and_forgets_the_first_that_came()
    {
        server.Create("secret-lea", "Moss Haven");
        // Fills the sender's store of ids exactly, so the next new id has to push one out.
        server.LinesWithIds("secret-lea", "before", Teams.BoardLength, clock);
        clock.Now -= TimeSpan.FromHours(1);

        // This id is the newest to come but has the earliest time. Dropping by clock time would
        // forget it at once; dropping by arrival forgets "before-0".
        server.LinesWithIds("secret-lea", "stepped", 1, clock);

        // Each sent again: the newest and the second are known, and the first went as the newest came.
        server.LineWithId("secret-lea", "stepped", 0);
        server.LineWithId("secret-lea", "before", 1);
        // Must be sent last: it is taken as a new line, and its id would push out "before-1"
        // before that one was checked.
        server.LineWithId("secret-lea", "before", 0);

        // The order is that of arrival, even though the clock ran backwards. One new line after
        // "stepped 0" shows that the other two repeats posted nothing.
        Assert.Equal(["Lea: before 49", "Lea: stepped 0", "Lea: before 0"], ChatLines(server, "secret-lea")[^3..]);
    }

    [Fact]
    public void The_ids_an_older_build_kept_by_the_clock_stay_known_and_go_first_as_new_ones_come()
    {
        // Uses a folder of its own because the same database has to be closed, changed and opened
        // again.
        var folder = Directory.CreateTempSubdirectory("tallowmere-test-");
        try
        {
            using (var older = new TestServer(folder.FullName, clock))
            {
                older.Player("secret-lea", "Lea", 40);
                older.Create("secret-lea", "Moss Haven");
                older.LinesWithIds("secret-lea", "older", 4, clock);
            }

            // An older build kept each id with the server's time when its line came.
            var then = clock.GetUtcNow().ToUnixTimeMilliseconds();
            // Adding one time to all the rows makes the values large but keeps the order of the
            // four, so the first is still the first to go.
            RunOn(folder.FullName, $"UPDATE chat_lines SET posted = {then} + posted");

            using var server = new TestServer(folder.FullName, clock);
            // Four older ids and BoardLength - 3 newer ones come to one more than is kept, so
            // exactly one has to go.
            server.LinesWithIds("secret-lea", "newer", Teams.BoardLength - 3, clock);

            // Each sent again: the older ids are known but the first, which went as the board's length was passed.
            server.LineWithId("secret-lea", "older", 3);
            server.LineWithId("secret-lea", "older", 1);
            // Sent after the other two, since being taken as new it pushes out a further id.
            server.LineWithId("secret-lea", "older", 0);

            // "newer 46" is the last of 47 lines. "older 0" straight after it shows that the
            // repeats of 3 and 1 posted nothing.
            Assert.Equal(["Lea: newer 46", "Lea: older 0"], ChatLines(server, "secret-lea")[^2..]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_line_the_old_team_took_before_its_sender_moved_is_done_when_sent_again_and_a_line_it_did_not_take_is_refused()
    {
        var barn = server.Create("secret-lea", "Barn");
        // Ivy stays behind, which keeps Barn alive after Lea leaves and lets its board be read at
        // the end.
        server.Join("secret-ivy", barn);
        (string, object?)[] Line(string content, string lineId) =>
            [("userId", "secret-lea"), ("content", content), ("lineId", lineId), ("teamId", barn)];
        server.Done("chatInTeam", Line("for the barn", "a1"));
        server.Done("leaveTeam", ("userId", "secret-lea"));
        server.Join("secret-lea", server.Create("secret-max", "Pen"));

        // The body names Barn while Lea is now in Pen. The line counts as done because Barn took
        // this id before she moved.
        var board = server.Done("chatInTeam", Line("for the barn", "a1"));
        // The same move with an id that Barn never took: the line is refused, not posted to Pen.
        Assert.Equal(ReplyCode.NotAllowed, server.Send("chatInTeam", Line("never taken", "a2")).Code());

        // The answer must not show Barn's chat to someone who has left it, and the line must not
        // have landed in Pen.
        Assert.DoesNotContain(board.GetProperty("msgList").EnumerateArray(), message =>
            message.GetProperty("category").GetInt32() == TeamMessage.Chat);
        Assert.Equal(["Lea: for the barn"], ChatLines(server, "secret-ivy"));
        Assert.Empty(ChatLines(server, "secret-max"));
    }

    [Theory]
    [InlineData("DROP TABLE chat_lines")]
    [InlineData("DROP INDEX chat_lines_by_sender")]
    public void A_file_from_an_older_build_keeps_its_board_and_takes_a_line_sent_again_once(string olderBuild)
    {
        var folder = Directory.CreateTempSubdirectory("tallowmere-test-");
        try
        {
            using (var older = new TestServer(folder.FullName, clock))
            {
                older.Player("secret-lea", "Lea", 40);
                older.Create("secret-lea", "Moss Haven");
                older.Done("chatInTeam", ("userId", "secret-lea"), ("content", "from before"));
            }

            // As an older build left it: without the table of line ids, or without its index by sender.
            RunOn(folder.FullName, olderBuild);

            using var server = new TestServer(folder.FullName, clock);
            // The same line goes twice: the first send must be stored in the file as it was left,
            // and the second must be recognised.
            foreach (var _ in Enumerable.Range(0, 2))
            {
                server.Done("chatInTeam", ("userId", "secret-lea"), ("content", "after"), ("lineId", "c0ffee-1"));
            }

            // The earlier message shows that opening the changed file kept the board; the single
            // "after" shows that ids work again.
            Assert.Equal(["Lea: from before", "Lea: after"], ChatLines(server, "secret-lea"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_chat_line_as_long_as_the_games_field_holds_goes_through_in_any_script()
    {
        // The field holds 120 letters; these take two code points each.
        var line = string.Concat(Enumerable.Repeat("👍🏽", 40)) + string.Concat(Enumerable.Repeat("e\u0301", 40))
            + string.Concat(Enumerable.Repeat("🇫🇷", 40));
        // The text is 120 letters but 240 code points and 400 UTF-16 units, so a limit of 120 on
        // either of those counts would refuse it.
        server.Create("secret-lea", "Moss Haven");

        var board = server.Done("chatInTeam", ("userId", "secret-lea"), ("content", line)).GetProperty("msgList");

        // The content is JSON inside a JSON string. Parsing it a second time undoes the escapes,
        // so the text is compared and not its spelling.
        var content = JsonElement.Parse(board[0].GetProperty("content").GetString()!);
        Assert.Equal(line, content.GetProperty("chatContent").GetString());
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Runs one statement directly on the database, behind the server's back. The callers dispose
    /// the server first and open a new one after, so that it meets the changed file from the start.
    /// </summary>
    private static void RunOn(string folder, string statement)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "server.db") };
        // Without pooling, disposing the connection really closes the file; a pooled one could
        // stay open and get in the way when the folder is deleted.
        settings.Pooling = false;
        using var file = new SqliteConnection(settings.ToString());
        file.Open();
        using var command = file.CreateCommand();
        command.CommandText = statement;
        command.ExecuteNonQuery();
    }

    /// <summary>The chat lines of the player's board, oldest first, each with its sender's name.</summary>
    private static string[] ChatLines(TestServer server, string userId) =>
    [
        .. server.Done("queryTeamMsg", ("userId", userId)).GetProperty("msgList").EnumerateArray()
            .Where(message => message.GetProperty("category").GetInt32() == TeamMessage.Chat).Reverse()
            .Select(message => $"{message.GetProperty("senderNickname").GetString()}: " +
                JsonElement.Parse(message.GetProperty("content").GetString()!).GetProperty("chatContent").GetString()),
    ];

    /// <summary>
    /// Gathers the four editable values in one tuple of logo, description, status and lowest level,
    /// so a single assertion checks the whole edit.
    /// </summary>
    private static (string, string, int, int) Form(JsonElement team) => (
        team.GetProperty("logo").GetString()!, team.GetProperty("description").GetString()!,
        team.GetProperty("status").GetInt32(), team.GetProperty("minJoinLevel").GetInt32());
}
