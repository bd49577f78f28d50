// Calm 1280x720 walls behind the counter (low contrast so food and faces stay readable) and the kitchen worktop.
import { shade, rect, circle, ellipse, path, stroke, poly, rng, clipped } from './kit.mjs';

const W = 1280, H = 720;

/**
 * Here y is the ground line, and buildings rise 40 to 170 above it. Each rect also continues 400
 * below, so no gap shows under a building; the window clip hides the excess. The loop stops once x
 * passes W, so the last building may overrun the right edge.
 */
function skyline(y, color, seed) {
  const r = rng(seed);
  let s = '', x = 0;
  while (x < W) {
    const w = 40 + r() * 70, h = 40 + r() * 130;
    s += rect(x, y - h, w, h + 400, color);
    x += w + 6;
  }
  return s;
}
/**
 * The view is drawn in whole-canvas coordinates, not relative to the window, and the clip picks
 * out the part that shows. The centre bar and sill come after it so that they lie on top. For the
 * window at x 120 with width 1040, the bar starts at 120 + 520 - 6 = 634.
 */
function windowFrame(x, y, w, h, frame, view) {
  return rect(x - 14, y - 14, w + 28, h + 28, frame, 18) + clipped(rect(x, y, w, h, '#000', 8), view) +
    rect(x + w / 2 - 6, y, 12, h, frame) + rect(x - 20, y + h + 8, w + 40, 18, shade(frame, -0.1), 6);
}

export function us() {
  // Painted back to front: the paler skyline on the higher ground line goes first, so the darker
  // one overlaps it and looks nearer.
  const view = rect(0, 0, W, H, '#CFE8F7') + circle(980, 120, 60, '#FFF1C4') + skyline(330, '#B3D2E8', 3) + skyline(360, '#9DC3DF', 8);
  let s = rect(0, 0, W, H, '#FFF4E2') + rect(0, 0, W, 40, '#F2DCC0');
  s += windowFrame(120, 110, 1040, 250, '#E9C9A0', view);
  s += rect(0, 420, W, 30, '#E96A74') + rect(0, 450, W, 10, '#F5F8FA');
  for (let i = 0; i < 40; i++) s += rect(i * 32, 460, 32, 32, i % 2 ? '#F3E9DA' : '#E6D7C3');
  // The same 40 tiles of 32, filling 1280, with the two colours swapped against the row above to
  // make a checkerboard.
  for (let i = 0; i < 40; i++) s += rect(i * 32, 492, 32, 32, i % 2 ? '#E6D7C3' : '#F3E9DA');
  s += rect(0, 524, W, H - 524, '#F7E7CF');
  for (const x of [60, 1220]) s += rect(x - 4, 40, 8, 50, '#C9B190') + ellipse(x, 96, 30, 16, '#F4A3A8') + ellipse(x, 104, 18, 8, '#FFF1C4');
  return s;
}

export function china() {
  let s = rect(0, 0, W, H, '#FBEEDC') + rect(0, 0, W, 56, '#B8303A') + rect(0, 56, W, 10, '#E6C26A');
  const view = rect(0, 0, W, H, '#F6E6D6') + path('M440 420 L560 250 L640 330 L740 210 L880 420 Z', '#E3CFC4') +
    path('M400 420 L500 320 L600 380 L700 300 L900 420 Z', '#D8BFB4') + circle(760, 200, 40, '#FCD9C8');
  // The disc of radius 210 shows as a 14-wide red ring because the view is clipped to radius 196
  // on the same centre.
  s += circle(640, 300, 210, '#B8303A') + clipped(circle(640, 300, 196, '#000'), view);
  s += stroke('M470 150 Q540 190 600 170 Q640 160 680 180', '#8A5A44', 7);
  for (const [x, y] of [[520, 172], [560, 186], [600, 168], [646, 170], [500, 158]]) s += circle(x, y, 12, '#F7B7C6') + circle(x, y, 5, '#FCE4EA');
  // The pillars are as tall as the canvas but start at y 66, so they run off the bottom. The
  // worktop band must be drawn later to cover their lower part from y 540.
  for (const x of [110, 1170]) s += rect(x - 34, 66, 68, H, '#C23A42') + rect(x - 34, 66, 14, H, '#D4545A');
  for (const x of [260, 1020]) {
    s += stroke(`M${x} 66 V120`, '#8A5A44', 4) + rect(x - 18, 116, 36, 10, '#E6C26A', 3) + ellipse(x, 170, 50, 46, '#D84850') +
      ellipse(x, 170, 30, 46, '#E5646A') + rect(x - 18, 212, 36, 10, '#E6C26A', 3) + stroke(`M${x} 222 V260`, '#E6C26A', 5);
  }
  s += rect(0, 540, W, H - 540, '#F2DFC6');
  return s;
}

export function italy() {
  let s = rect(0, 0, W, H, '#F6E3C6');
  const r = rng(5);
  for (let i = 0; i < 26; i++) s += ellipse(r() * W, r() * 500, 40 + r() * 60, 18 + r() * 20, '#F0D9B8', 'opacity="0.7"');
  const view = rect(0, 0, W, H, '#D6ECF6') + ellipse(200, 420, 420, 150, '#B9D7A0') + ellipse(700, 440, 460, 160, '#A9CC8E') +
    ellipse(1100, 430, 380, 140, '#B9D7A0');
  // Added after the hills so the trees stand in front. Both windows cut from this one scene: the
  // trees at 300 and 380 appear in the left arch, 860 and 940 in the right.
  const trees = [300, 380, 860, 940].map(x => ellipse(x, 300, 18, 70, '#7FAE6A')).join('');
  for (const x of [200, 760]) {
    const w = 320, top = 130;
    // The sides rise to top + w / 2 = 290, where a half circle of radius 160 takes over and peaks
    // at y 130. The radius must stay half the width for the arc to meet both sides.
    const arch = `M${x} 430 V${top + w / 2} A${w / 2} ${w / 2} 0 0 1 ${x + w} ${top + w / 2} V430 Z`;
    s += rect(x - 70, top + 40, 56, 290, '#8FB58A', 8) + rect(x + w + 14, top + 40, 56, 290, '#8FB58A', 8);
    for (let k = 0; k < 6; k++) s += rect(x - 62, top + 56 + k * 44, 40, 8, '#A6C8A0', 4) + rect(x + w + 22, top + 56 + k * 44, 40, 8, '#A6C8A0', 4);
    // The opening is inset by 12 on each side and its radius shrinks by the same 12, to 148. The
    // arc centre stays put, so the stone band is equally wide all round.
    s += path(arch, '#E9CFA6') + clipped(path(`M${x + 12} 430 V${top + w / 2} A${w / 2 - 12} ${w / 2 - 12} 0 0 1 ${x + w - 12} ${top + w / 2} V430 Z`, '#000'), view + trees);
    s += rect(x - 20, 424, w + 40, 18, '#E0C296', 6) + ellipse(x + w / 2, 420, 80, 14, '#C8643C') + circle(x + w / 2 - 40, 404, 16, '#E0584C') +
      circle(x + w / 2, 398, 18, '#F2B63C') + circle(x + w / 2 + 40, 404, 16, '#E0584C');
  }
  s += stroke('M0 60 Q320 120 640 60 T1280 60', '#9C7A5A', 3);
  for (let i = 0; i < 17; i++) {
    const x = i * 80, yy = 60 + 30 * Math.sin(((x % 640) / 640) * Math.PI);
    s += circle(x, yy + 12, 10, i % 3 === 0 ? '#FFE9A8' : i % 3 === 1 ? '#FFD1C2' : '#D9F0C8');
  }
  s += rect(0, 520, W, H - 520, '#E9CBA6');
  return s;
}

export function australia() {
  const view = rect(0, 0, W, H, '#CDEBF8') + rect(0, 320, W, 200, '#A7D6EE') + circle(200, 110, 50, '#FFF3C4') +
    path('M700 320 Q760 220 820 320 Z', '#F5F8FA') + path('M760 320 Q830 200 900 320 Z', '#E8EEF2') + path('M840 320 Q900 240 960 320 Z', '#F5F8FA') +
    rect(690, 316, 290, 10, '#D8E2E8') + path('M120 330 Q360 170 600 330', 'none', 'stroke="#B5C7D3" stroke-width="14"') +
    rect(110, 300, 500, 10, '#B5C7D3') + rect(120, 270, 20, 60, '#C3D2DB') + rect(580, 270, 20, 60, '#C3D2DB');
  let s = rect(0, 0, W, H, '#EADBC4');
  // Planks are 36 high on a pitch of 40, and 18 of them fill the 720 height. Even planks match the
  // wall colour, so only the odd ones stand out.
  for (let i = 0; i < 18; i++) s += rect(0, i * 40, W, 36, i % 2 ? '#E4D2B8' : '#EADBC4');
  s += windowFrame(100, 90, 1080, 330, '#C9A57C', view);
  for (const x of [60, 1220]) {
    s += stroke(`M${x} 0 V70`, '#8A6A4A', 3) + path(`M${x - 34} 70 H${x + 34} L${x + 24} 110 H${x - 24} Z`, '#C8643C');
    // Leaves fan from -20 to 22 degrees, and k % 3 staggers their centres over y 118, 134 and 150.
    // The rotate call repeats the leaf's centre because it would otherwise turn about the canvas
    // origin.
    for (let k = 0; k < 7; k++) s += ellipse(x - 30 + k * 10, 118 + (k % 3) * 16, 6, 22, '#8FB58A', `transform="rotate(${-20 + k * 7} ${x - 30 + k * 10} ${118 + (k % 3) * 16})"`);
  }
  s += rect(0, 520, W, H - 520, '#E0CCB0');
  return s;
}

export function menu() {
  let s = rect(0, 0, W, H, '#FFB547');
  for (let i = 0; i < 24; i++) {
    // Each ray covers half a step, 7.5 degrees, and only even steps are drawn, giving 12 rays
    // spaced 30 degrees apart. For i = 2 the ray runs from 30 to 37.5 degrees. The radius of 1600
    // far exceeds the 734 or so from centre to corner, so the ray ends stay off the canvas.
    const a0 = (i / 24) * Math.PI * 2, a1 = ((i + 0.5) / 24) * Math.PI * 2, R = 1600;
    if (i % 2 === 0) s += poly([[640, 360], [640 + Math.cos(a0) * R, 360 + Math.sin(a0) * R], [640 + Math.cos(a1) * R, 360 + Math.sin(a1) * R]], '#FFC35E');
  }
  s += circle(640, 360, 300, '#FFD27A', 'opacity="0.55"') + circle(640, 360, 200, '#FFE0A0', 'opacity="0.55"');
  s += rect(0, 600, W, 120, '#E8892E') + rect(0, 600, W, 14, '#F29E40');
  // Twenty scallops of 64 span the width. The control point at y 640 pulls each curve down only
  // halfway, to y 620.
  for (let i = 0; i < 20; i++) s += path(`M${i * 64} 600 Q${i * 64 + 32} 640 ${i * 64 + 64} 600 Z`, i % 2 ? '#DD2E44' : '#F5F8FA');
  return s;
}

/**
 * Uses its own 1280 by 360 canvas, so the shared H does not apply here.
 */
export function kitchenFloor() {
  let s = rect(0, 0, 1280, 360, '#DCE4EA');
  for (let row = 0; row < 3; row++) {
    // Odd rows shift left by half a tile for a brick pattern. Twenty tiles would leave such a row
    // short at the right edge, so the loop draws spare ones that run off the canvas.
    for (let i = 0; i < 22; i++) s += rect(i * 64 - (row % 2) * 32 + 2, row * 30 + 2, 60, 26, '#EEF3F6', 4);
  }
  s += rect(0, 90, 1280, 14, '#AAB8C2') + rect(0, 104, 1280, 220, '#C5D0D8');
  for (let i = 0; i < 9; i++) s += rect(0, 112 + i * 22, 1280, 3, '#D2DBE1');
  // The highlight and front edge go last, over the steel and its grooves.
  s += rect(0, 104, 1280, 8, '#E1E8ED') + rect(0, 324, 1280, 36, '#99AAB5') + rect(0, 324, 1280, 8, '#B8C4CC');
  return s;
}
