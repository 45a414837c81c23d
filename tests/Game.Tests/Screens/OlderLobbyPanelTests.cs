/*
 * Walks the older lobby's panels by opening templates, clicking objects by name and reading the
 * components left in the scene. Open sets panel, through which nested pieces such as the dialogue
 * or the diamond are found by name. Tests on treasure and weapon cards add their table rows before
 * opening, and move time forward to catch fades and awards part way or finished.
 */
using kalvo;
using Ridgeline.Engine.Canvases;

namespace Ridgeline.Tests.Screens;

/// <summary>The older lobby and its panels: treasure, cells, the exhibition and the dialogue.</summary>
public sealed class OlderLobbyPanelTests : OlderPanelTest
{
    [Scenario]
    public void EveryPanelOfTheIndexSceneOpensByAClick()
    {
        // The scene is stepped until it has loaded before its openers are looked for; otherwise
        // the loop could find none and pass without a click.
        SceneLoad load = Scene.Load("tools/OlderPanels", additive: true);
        Host.RunUntil(() => load.IsDone);

        foreach (TemplateOpener opener in SceneObject.FindComponents<TemplateOpener>())
        {
            Click(opener.Transform);
            // Inactive canvases count too, so a panel that opens hidden still passes.
            Assert.Contains(SceneObject.FindComponents<Canvas>(includeInactive: true), canvas =>
                canvas.SceneObject.Name == opener.Opens.Name);
            Host.Run(0.5f);
        }
    }

    [Scenario]
    [InlineData(35, ExhibitionModelType.MainPanelBuy, 1f)]
    [InlineData(41, ExhibitionModelType.MainPanelBuy, 0.9f)]
    [InlineData(46, ExhibitionModelType.MainPanelExhibition, 1f)]
    public void AnExhibitedWeaponHasItsPlaceAndAnUnknownOneIsReported(int weapon, ExhibitionModelType type, float scale)
    {
        Assert.Equal(new Vector3(scale), WeaponExhibitionData.GetModelData(weapon, type).scale);

        // Weapon 99 has no entry: the lookup must give the default value and report a problem,
        // which is declared as expected.
        Assert.Equal(default, WeaponExhibitionData.GetModelData(99, type));
        ExpectProblem($"Model data error:weaponId:99::{type}");
    }

    [Scenario]
    public void HurryingADialogueShowsItWholeAndFinishesItOnce()
    {
        Open<UIRoom>("Older/Cells");
        Mirta.AnimationText dialogue = panel.Transform.FindDeep("Dialogue")!.SceneObject.Require<Mirta.AnimationText>();
        int finished = 0;

        dialogue.ShowText("Hold your fire.", () => finished++);
        // The first call shows the whole text and ends the dialogue; the second finds it over and
        // must not run the callback again, hence a count of 1.
        dialogue.SetShowSpeed();
        dialogue.SetShowSpeed();

        CanvasText words = dialogue.Require<CanvasScrollArea>().Content.Require<CanvasText>();
        Assert.Equal(("Hold your fire.", 1, false), (words.Text, finished, dialogue.Dialoging));
    }

    [Scenario]
    public void AnEarnedTreasureBoxOpensAndCountsItsFragmentsOntoTheCard()
    {
        TreasureBoxDefine row =
            new() { id = 1, gunID = 5, treasureDropType = 1, exchangeCount1 = 10, exchangeCount2 = 30, fragmentCount1 = 3 };
        AddRows(row, new MateEquipmentDefine { ID = 5, maxFragmentCount = 8 });
        TreasureController strip = Open<TreasureController>("Older/Treasure");
        Assert.False(panel.IsActive);

        panel.SetActive(true);
        TreaseureManager.Instance.CurStarCount = 15;
        Array.ForEach(strip.boxArray, box => box.InitData(row, strip.gv));
        Click("Box2");
        // The second box's bar measures from the first price to the second: (15 - 10) / (30 - 10)
        // = 0.25. Not yet earned, it opens no award when clicked, while the first box, priced 10,
        // opens at 15 stars.
        Assert.Equal(0.25f, strip.boxArray[1].bar.Amount);
        Assert.Null(SceneObject.FindComponent<TreasureAwardController>());
        Click("Box1");
        Host.Run(1.5f);

        TreasureAwardController award = SceneObject.FindComponent<TreasureAwardController>()!;
        Assert.Equal(("3/8", true), (award.mCardItm.textProgress.Text, award.closeBtn.SceneObject.IsActive));
    }

    [Scenario]
    public void FoldingTheTreasureStripTwiceBringsEveryBoxBack()
    {
        AddRows(new TreasureBoxDefine { id = 1, gunID = 5, treasureDropType = 1, exchangeCount1 = 10, exchangeCount2 = 30 });
        TreasureController strip = Open<TreasureController>("Older/Treasure");
        panel.SetActive(true);
        strip.RefreshBoxInfo();
        string Boxes() => string.Join(" ", strip.boxArray.Select(box =>
            $"{box.SceneObject.IsActiveSelf}{box.bar.SceneObject.IsActiveSelf}{box.barBg.IsActiveSelf}{box.redSign.IsActiveSelf}"));
        List<string> seen = [];

        // Four clicks make two full rounds. Equal pairs show that nothing drifts from one round to
        // the next, and the last check shows that the two states differ at all.
        for (int click = 0; click < 4; click++)
        {
            strip.OnClickOpenBtn();
            seen.Add(Boxes() + strip.BgTran.ExtraSize + strip.arrowUp.IsActiveSelf);
        }

        Assert.Equal((seen[0], seen[1]), (seen[2], seen[3]));
        Assert.NotEqual(seen[0], seen[1]);
    }

    [Scenario]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void AWeaponCardThatCompletesShowsTheWeaponAndAnyOtherFadesItsCloseButtonIn(int fragments, bool completes)
    {
        AddRows(new WeaponDefine { id = 60, maxFragmentCount = 3 }, new TreasureBoxDefine { id = 2, gunID = 60 });
        TreasureAwardController award = Open<TreasureAwardController>("UnPack/TreasureCanvas");

        // The weapon needs 3 fragments. With 3 the model panel appears and the close button does
        // not come up whole. With 2 the button is part way through its fade at 1.3 s, at most 0.9,
        // and whole by 2.5 s.
        award.OpenBox(60, fragments, boxIndex: 2);
        Host.Run(1.3f);
        Assert.Equal(completes, SceneObject.Find("ModelShowPanel") is not null);
        Assert.Equal(!completes, award.closeBtn.SceneObject.IsActive && award.isAlphaUpdate);
        Assert.InRange(award.closeBtn.Image!.Colour.A, 0f, completes ? 1f : 0.9f);

        Host.Run(1.2f);
        bool shownWhole = award.closeBtn.SceneObject.IsActive && award.closeBtn.Image.Colour.A == 1f;
        Assert.Equal((!completes, false), (shownWhole, award.isAlphaUpdate));
        Assert.Equal($"{fragments}/3", award.mCardItm.textProgress.Text);
    }

    [Scenario]
    public void ABuffSlotWorksAgainOnceItsTipIsClosed()
    {
        ItemBuffController slot = Open<ItemBuffController>("Older/Cells");
        slot.InitData(3, "steady", level: 2, showEffect: false);

        // The open tip locks the slot's button, and the click on Title, which closes the tip, must
        // release it.
        Click("Slot");
        Assert.False(slot.itemBtn!.Interactable);
        Click("Title");

        Assert.True(slot.itemBtn.Interactable && slot.level2.IsActive);
        Assert.Null(SceneObject.FindComponent<ItemTipsController>());
    }

    [Scenario]
    public void APolygonImageIgnoresTheCornersOfItsRectangle()
    {
        UIRoom room = Open<UIRoom>("Older/Cells");
        Transform diamond = panel.Transform.FindDeep("Diamond")!;

        // This offset lands in a corner of the image's rectangle but outside the polygon, so the
        // click must go unanswered; the plain click that follows enters the room.
        Click(diamond, new(28f, 28f));
        Assert.False(room.inRoom.IsActive);
        Click(diamond);
        Assert.True(room.inRoom.IsActive);
    }

    [Scenario]
    public void TheOlderLobbyShowsTheBalanceAndOpensItsPanels()
    {
        GameBGView lobby = Open<GameBGView>("Older/Lobby");

        Click("Enter");
        Click("Tasks");

        Assert.Equal("100", lobby.dollarTxt.Text);
        Assert.NotNull(SceneObject.Find("TaskPanel"));
    }

    [Scenario]
    public void ASequenceOfOneDrawingShowsItAndHidesAtOnce()
    {
        Open<UIRoom>("Older/Cells");
        FrameAnim flip = panel.Transform.FindDeep("Flip")!.SceneObject.Require<FrameAnim>();
        flip.animationSprites = [flip.animationSprites[^1]];

        // No time is stepped after this call, so the single drawing must be in place and the
        // object hidden by the time it returns.
        flip.PlayAnimation();

        Assert.Equal((flip.animationSprites[0], false), (flip.Require<CanvasImage>().Art, flip.SceneObject.IsActiveSelf));
    }
}
