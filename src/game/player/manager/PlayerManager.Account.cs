namespace Q.Framework.MatchGame;

// Login, logout and deletion. The progress of a bound account stays in its device's record on the server; the account's
// own id then holds only an identity record that points there.
public sealed partial class PlayerManager
{
    public void ChangeToAccountData(PlayerAccountInfo info)
    {
        if (!playerHttpService.IsUserHttp || info.account_id == "")
        {
            return;
        }

        if (UserData.account_id == info.account_id)
        {
            UserData.user_id = info.account_id;
            UserData.userNick = info.userNick;
            UserData.userHeadUrl = info.userHeadUrl;
            playerPrefService.SetPlayerData(UserData, [UserDataType.UserID, UserDataType.UserNick, UserDataType.UserHead]);
            return;
        }

        // Binding uploads this device's record, which must not replace a cloud save that nobody has looked at.
        CheckCloud(isChecked =>
        {
            if (isChecked)
            {
                RequestAccountData(info);
            }
        });
    }

    public void ChangeToDistinctData()
    {
        if (!playerHttpService.IsUserHttp)
        {
            return;
        }

        var deviceId = GetDeviceID();
        if (UserData.distinct_id == deviceId)
        {
            UserData.user_id = deviceId;
            playerPrefService.SetPlayerData(UserDataType.UserID, UserData);
            return;
        }

        Fetch(deviceId, (deviceData, copy) =>
        {
            deviceData ??= NewDeviceRecord(deviceId);

            // A bound device uploads its account's id as its own, and would come back logged in.
            deviceData.user_id = deviceId;
            MakeCurrent(deviceData, copy.Version);
            RefreshServices();
        });
    }

    public void ClearPlayerData()
    {
        playerPrefService.UserPrefs.Delete();
        preKnapasackData = null;

        // Nothing of the deleted record goes up any more.
        toSend.Clear();
        ownUploads = [];

        var accountId = UserData.account_id;
        var fresh = NewDeviceRecord(UserData.distinct_id);
        fresh.changeDataLastTime = Clock.Now;
        MakeCurrent(fresh, version: null);

        // The empty record replaces the server's copy, whatever that holds, and what of the old record still waits.
        if (fresh.distinct_id != "")
        {
            ForceWhole(fresh.distinct_id, fresh);
        }
        else if (accountId != "")
        {
            ForceWhole(accountId, new PlayerData { user_id = accountId, account_id = accountId, changeDataLastTime = Clock.Now });
        }

        RefreshServices();
    }

    private void RequestAccountData(PlayerAccountInfo info) => Fetch(info.account_id, (accountData, accountCopy) =>
    {
        // A bound account's progress stays in the record of the device it was bound on.
        var boundDevice = accountData?.distinct_id ?? "";
        if (boundDevice != "" && boundDevice != UserData.distinct_id)
        {
            Fetch(boundDevice, (deviceData, deviceCopy) =>
            {
                if (deviceData is not null)
                {
                    ResumeBoundDevice(info, deviceData, deviceCopy.Version);
                    RefreshServices();
                }
            });
            return;
        }

        if (boundDevice != "")
        {
            ResumeBoundDevice(info, UserData, step);
        }
        else if (UserData.account_id == "")
        {
            // The later change keeps its record, but takes back nothing the other won.
            if (accountData?.changeDataLastTime > UserData.changeDataLastTime)
            {
                CopyRule.KeepProgress(accountData, UserData);
                PlayerData.CopyPlayerData(accountData, UserData);

                // Its grants keep the time they had left by the clock that made them, which the binding's stamp would hide.
                RecordClock.KeepTimeLeft(UserData, PlayerData.AllKinds, UserData.changeDataLastTime);
            }
            else if (accountData is not null)
            {
                CopyRule.KeepProgress(UserData, accountData);
            }

            BindDevice(info, UserData, step);
        }
        else if (accountData is not null)
        {
            MakeCurrent(accountData, accountCopy.Version);
        }
        else
        {
            MoveToAccount(info, UserData);
        }

        RefreshServices();
    });

    private void ResumeBoundDevice(PlayerAccountInfo info, PlayerData data, CloudVersion? version)
    {
        // A deletion empties the device's record but leaves the account pointing at it.
        if (data.account_id != info.account_id)
        {
            TakeIdentity(data, info);
        }

        data.user_id = data.account_id;
        MakeCurrent(data, version);
    }

    private void BindDevice(PlayerAccountInfo info, PlayerData data, CloudVersion? version)
    {
        TakeIdentity(data, info);
        data.changeDataLastTime = Clock.Now;

        // As it stands, under this device's own user id, even if the upload waits.
        var whole = uploads.Force(data.distinct_id, data);
        data.user_id = data.account_id;
        MakeCurrent(data, version);
        ownUploads.Add(whole);

        var identity = new PlayerData
        {
            user_id = data.account_id,
            distinct_id = data.distinct_id,
            changeDataLastTime = data.changeDataLastTime,
        };
        TakeIdentity(identity, info);
        uploads.Force(data.account_id, identity);
    }

    /// <summary>The device already belongs to another account, so the new one gets the progress as a record of its own.</summary>
    private void MoveToAccount(PlayerAccountInfo info, PlayerData data)
    {
        // What went under the old id went as the record stood there.
        data.user_id = info.account_id;
        data.distinct_id = "";
        TakeIdentity(data, info);
        data.changeDataLastTime = Clock.Now;
        MakeCurrent(data, version: null);
        ForceWhole(data.account_id, data);
    }

    /// <summary>
    /// The record becomes current, standing in step with that version of the server's. What another record before it
    /// had to send is that one's own, and still goes under its id.
    /// </summary>
    private void MakeCurrent(PlayerData data, CloudVersion? version)
    {
        if (data != UserData)
        {
            LeaveBehind();
        }

        UserData = data;
        playerPrefService.SetPlayerData(data);
        SetStep(version);
        toSend.Clear();
        ownUploads = [];
    }

    /// <summary>The current record, laid whole over whatever the server holds under the id, and in step with it then.</summary>
    private void ForceWhole(string userId, PlayerData data) =>
        ownUploads.Add(uploads.Force(userId, data));

    private static void RefreshServices() => GameStart.Instance.RefreshService();

    private static void TakeIdentity(PlayerData data, PlayerAccountInfo info)
    {
        data.account_id = info.account_id;
        data.userNick = info.userNick;
        data.userHeadUrl = info.userHeadUrl;
        data.isAppleLogin = info.isAppleLogin;
    }
}
