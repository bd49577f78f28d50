// Kitchen pieces: each is drawn on a 256x256 canvas so the game can stack them at the same spot.
import { C, shade, f, rect, circle, ellipse, path, stroke, poly, g, rng, zigzag, wave, capsule, clipped } from './kit.mjs';

/**
 * Side of the square canvas. Colour bands inside a clip run from x 0 with width S, so the clip
 * shape alone decides where they end.
 */
const S = 256;

// ---------- hot dog ----------
export function bunOpen() {
  // The clip capsule is centred on y 140 and 92 high, so it covers 94 to 186. The dark band runs
  // on to 196 and relies on the clip to cut it at the bun's lower edge.
  return clipped(capsule(26, 230, 140, 92, '#000'),
      rect(0, 94, S, 92, C.bun) + rect(0, 166, S, 30, C.bunDark) + capsule(52, 204, 104, 10, C.bunLight)) +
    capsule(38, 218, 134, 40, '#F0C983') + capsule(38, 218, 139, 30, C.crumb) +
    capsule(60, 196, 170, 8, shade(C.bunDark, -0.1), 'opacity="0.35"');
}

/**
 * Shared geometry for all three sausage states, so swapping one picture for another changes colour
 * without moving the sausage. An empty marks string is falsy and skips the grill marks.
 */
function sausageBody(main, low, hi, marks) {
  const x0 = 20, x1 = 236, cy = 130, h = 42;
  let s = clipped(capsule(x0, x1, cy, h, '#000'),
    rect(0, cy - h / 2, S, h, main) + rect(0, cy + 6, S, 20, low) + capsule(40, 216, cy - 12, 8, hi));
  if (marks) {
    for (let i = 0; i < 5; i++) {
      // The marks start at x 62, 94, 126, 158 and 190 and lean 14 to the right. The last ends at
      // 204, well inside the sausage's end at 236.
      const x = 62 + i * 32;
      s += stroke(`M${x} ${cy - 12} L${x + 14} ${cy + 12}`, marks, 6);
    }
  }
  return s;
}
export const sausageRaw = () => sausageBody('#F29A9E', '#DE7A82', '#FFC4C6', '');
// Half-way: the pink has gone warm and the first grill marks show.
export const sausageCooking = () => sausageBody('#E2806F', '#C9655A', '#F6B2A4', '#C45F4B');
export const sausageCooked = () => sausageBody('#C9502F', '#A23A20', '#E8825E', '#8E2F19');

/**
 * Strokes one zigzag path twice: wide in the main colour, then thin and shifted up and left as a
 * shine. Both strokes must share d, or the shine leaves the sauce.
 */
export function sauceLine(color, light) {
  const d = zigzag(46, 210, 126, 11, 10);
  return stroke(d, color, 10) + stroke(d, light, 3.5, 'transform="translate(-1.5 -2.5)"');
}
export const sauceLineRed = () => sauceLine('#D7262F', '#F26A63');
export const sauceLineYellow = () => sauceLine('#F5B400', '#FFE27A');

/**
 * Joining order is paint order: bun, sausage, then sauce. The line argument is a ready SVG
 * fragment in the same 256 coordinates, and the empty default gives a plain hot dog.
 */
export const hotdog = (line = '') => bunOpen() + sausageCooked() + line;

// ---------- bottles ----------
function squeezeBottle(body, dark, light, labelIcon) {
  // Used only as the clip for the body. It spans y 92 to 238, so the dark foot band, which runs to
  // 240, takes on the rounded bottom. The label and its icon are painted afterwards, unclipped.
  const outline = rect(74, 92, 108, 146, '#000', 30);
  return poly([[118, 14], [138, 14], [146, 52], [110, 52]], dark) +
    rect(100, 48, 56, 20, body, 6) + rect(92, 62, 72, 34, dark, 10) + rect(100, 66, 56, 6, light, 3) +
    clipped(outline, rect(0, 92, S, 146, body) + rect(0, 210, S, 30, dark) + rect(86, 104, 12, 96, light, 6)) +
    rect(96, 128, 64, 64, C.white, 14) + labelIcon;
}
export const sauceRed = () => squeezeBottle('#DD2E44', '#A81A2E', '#F06275',
  circle(128, 164, 19, '#E0303C') + path('M128 145 l-9 -8 h18 z', C.green) + circle(121, 157, 5, '#F47C84'));
export const sauceYellow = () => squeezeBottle('#F5B400', '#D18E00', '#FFDA5C',
  circle(128, 162, 20, '#F5B400') + circle(121, 155, 6, '#FFE27A') + rect(110, 180, 36, 6, '#D18E00', 3));

/**
 * Every step after the first point is relative, so changing one segment moves all that follow. The
 * neck is 32 wide, the waist runs from x 106 to 150 at y 128, and the foot from 92 to 164.
 */
function colaBottleShape() {
  return 'M112 18 h32 v22 c0 14 14 22 16 42 c2 18 -10 30 -10 46 c0 16 14 26 14 52 v46 c0 10 -8 16 -18 16 h-36 c-10 0 -18 -6 -18 -16 v-46 c0 -26 14 -36 14 -52 c0 -16 -12 -28 -10 -46 c2 -20 16 -28 16 -42 z';
}
export function colaBottle(chilled = false) {
  const shape = path(colaBottleShape(), '#000');
  // The cap starts at y 8, above the glass outline's top at 18, so it has to be drawn outside the
  // clip.
  let s = rect(108, 8, 40, 18, '#C81E30', 5) + rect(108, 20, 40, 5, '#A0041E') +
    clipped(shape,
      rect(0, 0, S, S, '#6B2F1C') + rect(0, 0, S, 52, '#8A5A44') + rect(150, 0, 30, S, '#4A1E12') +
      rect(96, 40, 12, 200, '#9C5A3E') +
      rect(0, 150, S, 46, '#DD2E44') + path('M80 178 q24 -18 48 0 t48 0 v8 q-24 -14 -48 2 t-48 -2 z', C.white) +
      rect(0, 150, S, 6, '#F06275'));
  if (chilled) {
    // The frost shapes are wider than the neck, and the same bottle outline trims them. The drops
    // and snowflakes below are added without that clip.
    s += clipped(shape, rect(0, 0, S, S, '#DFF1FF', 0, 'opacity="0.16"') +
      path('M90 18 H166 V62 Q150 74 136 64 Q122 76 108 64 Q98 72 90 64 Z', C.white, 'opacity="0.7"') +
      path('M90 246 V214 Q104 204 116 214 Q130 202 142 214 Q156 204 166 214 V246 Z', C.white, 'opacity="0.55"'));
    const r = rng(7);
    for (let i = 0; i < 14; i++) {
      // Each drop takes four numbers from the one generator: x, y and the two radii. An extra call
      // to r() here would shift every later drop.
      const x = 104 + r() * 48, y = 60 + r() * 170;
      s += ellipse(x, y, 3 + r() * 2, 4 + r() * 3, C.white, 'opacity="0.85"');
    }
    s += snowFlake(52, 70, 16) + snowFlake(206, 120, 12) + snowFlake(58, 190, 10);
  }
  return s;
}
function snowFlake(cx, cy, r) {
  let s = '';
  for (let i = 0; i < 3; i++) {
    // Each stroke runs through the centre to both sides, so three strokes at 0, 60 and 120 degrees
    // make six arms.
    const a = i * Math.PI / 3;
    s += stroke(`M${f(cx - Math.cos(a) * r)} ${f(cy - Math.sin(a) * r)} L${f(cx + Math.cos(a) * r)} ${f(cy + Math.sin(a) * r)}`, '#88C9F9', r / 3.5);
  }
  return s;
}

// ---------- dishes ----------
export function plate() {
  return ellipse(128, 156, 118, 50, C.grey2) + ellipse(128, 150, 118, 48, C.white) +
    ellipse(128, 152, 82, 30, C.grey1) + ellipse(128, 155, 82, 27, '#EEF2F5');
}

export function bowlBack() {
  return ellipse(128, 108, 104, 32, '#2F6FA6') + ellipse(128, 110, 94, 26, '#D5DEE4');
}
/**
 * The near wall of the bowl. Its upper edge dips from y 108 at the sides to 142 in the middle,
 * leaving the opening visible, so contents go after the back and before this part.
 */
export function bowlFront() {
  const body = 'M24 108 c0 56 36 96 104 96 c68 0 104 -40 104 -96 c-10 22 -52 34 -104 34 c-52 0 -94 -12 -104 -34 z';
  return rect(92, 196, 72, 18, '#2F6FA6', 8) +
    clipped(path(body, '#000'),
      rect(0, 90, S, 140, C.white) + rect(0, 176, S, 40, C.grey1) + rect(0, 146, S, 12, C.blue) +
      circle(70, 152, 4, C.white) + circle(128, 158, 4, C.white) + circle(186, 152, 4, C.white) +
      rect(36, 116, 14, 44, '#F5F8FA'));
}
export const bowl = () => bowlBack() + bowlFront();

/**
 * Repeats the back rim of bowlBack with an orange surface in place of the empty inside. bowlFront
 * comes last so that the near wall covers any piece reaching over the edge.
 */
export function soupBowl() {
  const r = rng(11);
  let bits = '';
  for (let i = 0; i < 6; i++) {
    const x = 60 + r() * 136, y = 100 + r() * 16;
    bits += rect(x - 9, y - 7, 18, 14, '#FFF6E0', 3);
  }
  for (let i = 0; i < 8; i++) {
    const x = 54 + r() * 148, y = 98 + r() * 22;
    bits += ellipse(x, y, 7, 4, C.green) + ellipse(x, y, 3, 2, C.greenLight);
  }
  return ellipse(128, 108, 104, 32, '#2F6FA6') + ellipse(128, 110, 94, 26, '#E07B2C') +
    ellipse(116, 104, 60, 12, '#F29A45') + bits + bowlFront();
}

export function tray() {
  return path('M14 112 L242 112 L232 196 Q230 206 220 206 L36 206 Q26 206 24 196 Z', '#A8321E') +
    path('M14 104 L242 104 L234 184 Q232 192 222 192 L34 192 Q24 192 22 184 Z', '#D9483A') +
    path('M34 116 L222 116 L216 176 L40 176 Z', '#E8604F') + rect(52, 120, 150, 6, '#F08270', 3);
}

export function noodlePacket() {
  let crimp = '';
  for (let i = 0; i < 12; i++) {
    // Twelve teeth at steps of 15 start at x 38, and the last ends at 210, inside the packet's
    // right edge at 226. Both crimped ends use the same x.
    crimp += rect(38 + i * 15, 34, 7, 22, '#A8142A', 2) + rect(38 + i * 15, 202, 7, 22, '#A8142A', 2);
  }
  let lines = '';
  for (let i = 0; i < 5; i++) lines += stroke(wave(84, 112 + i * 9, 172, 112 + i * 9, 4, 8), '#E8A82C', 3.5);
  return rect(30, 30, 196, 198, '#C81E30', 16) + rect(30, 60, 196, 138, C.red, 6) + crimp +
    rect(30, 176, 196, 16, C.yellow) + ellipse(128, 124, 58, 36, '#FFF3D6') + ellipse(128, 128, 48, 26, '#FFD766') +
    lines + rect(44, 70, 10, 96, '#EA596E', 5);
}

/**
 * The contents are painted last and are not clipped, so callers must keep their pieces within the
 * inner panel, x 30 to 226 and y 100 to 192.
 */
function vegTray(contents) {
  return rect(18, 96, 220, 118, '#8899A6', 18) + rect(18, 90, 220, 112, C.steel, 18) +
    rect(30, 100, 196, 92, '#E1E8ED', 12) + rect(30, 100, 196, 10, '#CCD6DD', 5) + contents;
}
export function vegTrayNoodles() {
  const r = rng(21);
  let s = '';
  for (let i = 0; i < 9; i++) {
    const x = 48 + r() * 70, y = 118 + r() * 60, a = r() * 180;
    // The piece is drawn around 0,0. SVG applies the rightmost transform first, so it turns in
    // place and is then moved to x,y; the other order would swing it around the canvas corner.
    s += g(capsule(-16, 16, 0, 9, C.orange) + capsule(-12, 8, -2, 3, C.orangeLight), `translate(${f(x)} ${f(y)}) rotate(${f(a)})`);
  }
  for (let i = 0; i < 10; i++) {
    const x = 140 + r() * 70, y = 118 + r() * 60;
    s += circle(x, y, 9, C.green) + circle(x, y, 5, C.greenLight) + circle(x, y, 2, '#E8F5D6');
  }
  return vegTray(s);
}
export function vegTraySoup() {
  const r = rng(33);
  let s = '';
  for (let i = 0; i < 7; i++) {
    const x = 50 + r() * 62, y = 120 + r() * 56;
    s += rect(x - 12, y - 10, 24, 20, '#FFF1D0', 4) + rect(x - 12, y + 4, 24, 6, '#EAD6A8', 3);
  }
  for (let i = 0; i < 6; i++) {
    const x = 146 + r() * 62, y = 122 + r() * 52;
    s += mushroomPiece(x, y, 0.5);
  }
  return vegTray(s);
}

/**
 * Drawn around 0,0 so that the caller chooses place and size. The stem comes first because the cap
 * must cover its top.
 */
function mushroomPiece(x, y, k) {
  return g(rect(-10, -4, 20, 34, '#EFE0C8', 8) + path('M-34 4 C-34 -24 34 -24 34 4 Z', '#A8694A') +
    rect(-30, 0, 60, 6, '#8A5234', 3) + ellipse(-14, -10, 9, 4, '#C48566', 'transform="rotate(-20 -14 -10)"'),
  `translate(${f(x)} ${f(y)}) scale(${k})`);
}
/**
 * The cap is 68 wide, so at scale 3.2 it fills about 218 of the 256 units, from x 19 to 237.
 */
export const mushroom = () => g(mushroomPiece(0, 0, 1), 'translate(128 120) scale(3.2)');

// ---------- pans and pots ----------
export function pan(inside = '') {
  // The handle comes first so that the pan body covers its near end. Contents given as inside are
  // not clipped and must suit the inner ellipse, centred at 106,132 with radii 84 and 33, not the
  // canvas centre.
  return g(capsule(0, 86, 0, 22, '#7A4A2E') + capsule(6, 80, -5, 6, '#9E6844'), 'translate(196 120) rotate(-8)') +
    ellipse(106, 140, 96, 44, '#3A4148') + ellipse(106, 130, 96, 40, '#59636B') + ellipse(106, 132, 84, 33, '#2E353B') +
    path('M34 124 Q60 104 100 100', 'none', 'stroke="#8899A6" stroke-width="5" stroke-linecap="round" opacity="0.7"') + inside;
}
/**
 * Fills an ellipse with nine wavy strands, all placed from the seed. Calls with the same seed and
 * size give the same strands, whatever the colours; h must not be zero, as the rows divide by it.
 */
function noodlePile(cx, cy, w, h, c1, c2, c3, seed) {
  const r = rng(seed);
  let s = ellipse(cx, cy, w, h, c1);
  for (let i = 0; i < 9; i++) {
    const y = cy - h * 0.7 + (i / 8) * h * 1.4;
    // Half the ellipse's width at this height, cut to 90 percent so that strand ends stay inside.
    // With w 70 the middle row gets 63 and the outer rows, at 0.7 of h, about 45. The 0.05 floor
    // keeps the square root valid if rows are ever spread past the edge.
    const span = w * Math.sqrt(Math.max(0.05, 1 - ((y - cy) / h) ** 2)) * 0.9;
    s += stroke(wave(cx - span, y, cx + span, y + (r() - 0.5) * 6, 3 + r() * 3, 6 + Math.round(r() * 4)), i % 2 ? c2 : c3, 4.5);
  }
  return s;
}
export const panNoodles = () => pan(noodlePile(106, 130, 70, 24, '#E9B640', '#FFD966', '#D49A25', 3) + greenBits(106, 128, 60, 16, 4));
/**
 * Same size and seed as panNoodles, so the burnt strands lie exactly where the fresh ones did and
 * only the colours change.
 */
export const panBurnt = () => pan(noodlePile(106, 130, 70, 24, '#4A2A16', '#6B3F22', '#2E1A0E', 3) +
  ellipse(80, 124, 10, 5, '#1E120A') + ellipse(130, 136, 12, 5, '#1E120A'));

function greenBits(cx, cy, w, h, seed) {
  const r = rng(seed);
  let s = '';
  for (let i = 0; i < 6; i++) {
    // r() * 2 - 1 turns 0 to 1 into -1 to 1, so centres fill a rectangle of 2w by 2h, not an
    // ellipse. Callers pass less than the pile's own radii to keep the bits on the noodles.
    const x = cx + (r() * 2 - 1) * w, y = cy + (r() * 2 - 1) * h;
    s += circle(x, y, 6, C.green) + circle(x, y, 3, C.greenLight);
  }
  for (let i = 0; i < 4; i++) {
    const x = cx + (r() * 2 - 1) * w, y = cy + (r() * 2 - 1) * h;
    s += g(capsule(-9, 9, 0, 6, C.orange), `translate(${f(x)} ${f(y)}) rotate(${f(r() * 180)})`);
  }
  return s;
}

export function pot(inside = '') {
  const body = 'M40 92 L216 92 L210 206 Q208 226 186 226 L70 226 Q48 226 46 206 Z';
  // The handles come first and the body hides their inner ends. Any non-empty inside also turns
  // the surface from grey to brown. Contents belong around 128,94, the centre of the opening, not
  // of the canvas.
  return capsule(10, 58, 112, 16, '#66757F') + capsule(198, 246, 112, 16, '#66757F') +
    clipped(path(body, '#000'), rect(0, 80, S, 160, '#99AAB5') + rect(0, 196, S, 40, '#7E8F9A') +
      rect(58, 104, 16, 100, '#C5D0D8', 0) + rect(0, 150, S, 8, '#8899A6')) +
    ellipse(128, 92, 90, 24, '#7E8F9A') + ellipse(128, 94, 80, 18, inside ? '#BF5F1E' : '#4E5A62') +
    inside;
}
export const potSoup = () => pot(ellipse(128, 94, 80, 18, '#E07B2C') + ellipse(116, 90, 44, 8, '#F29A45') +
  circle(96, 96, 6, C.green) + circle(150, 92, 6, C.green) + rect(120, 96, 14, 10, '#FFF1D0', 2) + circle(170, 98, 5, C.orange));

export const noodlesPlate = () => plate() + noodlePile(128, 132, 78, 36, '#E9B640', '#FFD966', '#D49A25', 9) + greenBits(128, 120, 56, 20, 12);

// ---------- pizza ----------
const PIZZA_R = 112, SAUCE_R = 92;
/**
 * The lowest circle sits 4 units down and shows as a thin edge under the rim. The inner circle has
 * radius 102, so sauce of radius 92 leaves a ring of crust 10 wide.
 */
function crust(c1, c2, c3) {
  return circle(128, 132, PIZZA_R, c3) + circle(128, 128, PIZZA_R, c1) + circle(128, 128, PIZZA_R - 10, c2);
}
function sauce(c1, c2) {
  return circle(128, 128, SAUCE_R, c1) + path('M70 96 Q104 70 150 78', 'none', `stroke="${c2}" stroke-width="10" stroke-linecap="round"`);
}
export const pizzaBase = () => crust('#F6DFAE', '#EFD095', '#DDB979') + sauce('#D63A32', '#E8655A');

/**
 * Returns the cheese alone, centred on 128,128, so it can be a picture of its own or lie over any
 * pizza base. Raw cheese is loose strands and baked cheese is melted blobs, each with its own
 * seed.
 */
export function cheeseLayer(baked = false) {
  const r = rng(baked ? 91 : 17);
  let s = '';
  if (baked) {
    // Both blobs draw from the same generator in turn, 14 numbers each, so their order also
    // settles where the brown patches below land.
    s += path(blob(128, 128, 84, 14, r), '#FFD34D') + path(blob(124, 122, 60, 10, r), '#FFE27A');
    for (let i = 0; i < 7; i++) {
      const a = r() * Math.PI * 2, d = r() * 70;
      s += ellipse(128 + Math.cos(a) * d, 128 + Math.sin(a) * d, 6 + r() * 6, 4 + r() * 4, '#EBA83A', 'opacity="0.8"');
    }
    return s;
  }
  for (let i = 0; i < 70; i++) {
    // The square root spreads strands evenly over the disc: a draw of 0.25 gives distance 40, and
    // a circle of radius 40 holds a quarter of the area. Reach 80 plus half a strand, 9, stays
    // inside the sauce radius of 92.
    const a = r() * Math.PI * 2, d = Math.sqrt(r()) * 80;
    const x = 128 + Math.cos(a) * d, y = 128 + Math.sin(a) * d;
    s += g(capsule(-9, 9, 0, 5, i % 3 ? '#FFE066' : '#FFF0A0'), `translate(${f(x)} ${f(y)}) rotate(${f(r() * 180)})`);
  }
  return s;
}
/**
 * Makes a closed wobbly outline from 14 points at even angles. Each point lies within wob of rad,
 * so 84 with wob 14 gives 70 to 98. It takes 14 numbers from the caller's generator.
 */
function blob(cx, cy, rad, wob, r) {
  const n = 14;
  const pts = [];
  for (let i = 0; i < n; i++) {
    const a = (i / n) * Math.PI * 2;
    const rr = rad + (r() - 0.5) * 2 * wob;
    pts.push([cx + Math.cos(a) * rr, cy + Math.sin(a) * rr]);
  }
  // The path starts halfway between the last and first points, because every curve below ends at
  // such a midpoint.
  let d = `M${f((pts[0][0] + pts[n - 1][0]) / 2)} ${f((pts[0][1] + pts[n - 1][1]) / 2)}`;
  for (let i = 0; i < n; i++) {
    const p = pts[i], q = pts[(i + 1) % n];
    // The point p only pulls the curve, which ends halfway to q. Neighbouring curves share their
    // direction there, so no corner shows. The wrap with % n brings the last curve back to the
    // start, leaving Z nothing to bridge.
    d += ` Q${f(p[0])} ${f(p[1])} ${f((p[0] + q[0]) / 2)} ${f((p[1] + q[1]) / 2)}`;
  }
  return d + ' Z';
}

export function dotVeg(x = 128, y = 128, k = 1, baked = false) {
  const c = baked ? '#4E8A2E' : C.green, inner = baked ? '#6FA04A' : C.greenLight;
  const outer = 'M0 -40 C22 -44 40 -24 40 0 C40 24 22 42 0 40 C-22 42 -40 24 -40 0 C-40 -24 -22 -44 0 -40 Z';
  const hole = 'M0 -29 C-17 -31 -30 -17 -30 0 C-30 17 -17 31 0 29 C17 31 30 17 30 0 C30 -17 17 -31 0 -29 Z';
  // Ring and hole are one path, and the even-odd rule leaves the hole open, so whatever lies under
  // the ring shows through it.
  return g(path(outer + ' ' + hole, c, 'fill-rule="evenodd"') +
    path('M-28 -26 Q-10 -38 12 -35', 'none', `stroke="${inner}" stroke-width="4" stroke-linecap="round"`),
  `translate(${f(x)} ${f(y)}) scale(${f(k)})`);
}
/**
 * Drawn around 0,0 with radius 42 and an edge circle 4 lower. At scale 0.42 it is about 35 wide on
 * a pizza; at 2.6 it reaches down to about y 248, still on the canvas.
 */
export function dotMeat(x = 128, y = 128, k = 1, baked = false) {
  const main = baked ? '#A8301F' : '#C8402E', edge = baked ? '#7E2012' : '#9E2E20', fat = baked ? '#E48A6E' : '#F4AE9A';
  return g(circle(0, 4, 42, edge) + circle(0, 0, 42, main) + circle(-14, -12, 6, fat) + circle(12, -6, 5, fat) +
    circle(-4, 16, 6, fat) + circle(18, 18, 4, fat) + circle(-22, 8, 4, fat),
  `translate(${f(x)} ${f(y)}) scale(${f(k)})`);
}
export const pizzaDotVeg = () => dotVeg(128, 128, 2.6) ;
export const pizzaDotMeat = () => dotMeat(128, 128, 2.6);

/**
 * Topping centres shared by raw and baked pizzas. Order matters as well as place, since odd
 * positions become mushrooms in vegDots. italy-kitchen.mjs holds its own copy, and the two must
 * stay equal for its layers to match these pizzas.
 */
const DOTS = [[92, 88], [160, 84], [128, 128], [82, 150], [170, 150], [124, 186], [52, 116], [200, 114]];
function vegDots(baked) {
  return DOTS.map(([x, y], i) => i % 2 ? mushroomSlice(x, y, baked) : dotVeg(x, y, 0.42, baked)).join('');
}
function mushroomSlice(x, y, baked) {
  return g(path('M-16 4 C-16 -14 16 -14 16 4 Z', baked ? '#8A5234' : '#B27A58') + rect(-6, 2, 12, 14, baked ? '#D9BFA0' : '#EFE0C8', 4),
    `translate(${x} ${y}) scale(1.2)`);
}
const meatDots = baked => DOTS.map(([x, y]) => dotMeat(x, y, 0.42, baked)).join('');

export const pizzaBaseVeg = () => pizzaBase() + cheeseLayer() + vegDots(false);
export const pizzaBaseMeat = () => pizzaBase() + cheeseLayer() + meatDots(false);
const bakedBase = () => crust('#E8A24A', '#F2BD66', '#C97B2A') + circle(60, 70, 6, '#C97B2A') + circle(210, 150, 5, '#C97B2A') +
  sauce('#C8302A', '#D8483E') + cheeseLayer(true);
/**
 * Uses the same DOTS as the raw pizza, with baked colours, so toppings stay in place when the
 * picture changes.
 */
export const pizzaBakedVeg = () => bakedBase() + vegDots(true);
export const pizzaBakedMeat = () => bakedBase() + meatDots(true);
export function pizzaBurnt() {
  const r = rng(44);
  let spots = '';
  for (let i = 0; i < 12; i++) {
    const a = r() * Math.PI * 2, d = r() * 96;
    spots += ellipse(128 + Math.cos(a) * d, 128 + Math.sin(a) * d, 8 + r() * 10, 6 + r() * 7, '#1F140D');
  }
  // A fresh rng(91) gives this blob the same wobble as the large one in the baked cheese, with
  // radius 82 instead of 84, so the burnt cheese keeps that outline.
  return crust('#5A3A22', '#6B4529', '#3A2416') + circle(128, 128, SAUCE_R, '#4A2418') +
    path(blob(128, 128, 82, 14, rng(91)), '#7A5A2E') + spots;
}

// ---------- appliances ----------
export function oven(open = false) {
  let bricks = '';
  const dome = 'M20 176 L20 120 C20 50 70 22 128 22 C186 22 236 50 236 120 L236 176 Z';
  for (let row = 0; row < 8; row++) {
    for (let i = 0; i < 9; i++) {
      // Odd rows move by 15, half the 30 step, to stagger the joints. Bricks of 26 by 16 on a 30
      // by 20 grid leave gaps of 4, where the wall colour shows as mortar. The dome clip trims
      // what sticks out.
      const x = 14 + i * 30 + (row % 2 ? 15 : 0), y = 24 + row * 20;
      bricks += rect(x, y, 26, 16, (row + i) % 3 ? '#C1694F' : '#B05A40', 3);
    }
  }
  const mouth = 'M64 176 L64 132 C64 96 92 78 128 78 C164 78 192 96 192 132 L192 176 Z';
  let front;
  if (open) {
    // The mouth path is used twice, as the dark fill and as the clip for the fire. The glow
    // reaches y 222, far below the mouth's bottom at 176, and would spill over the ledge without
    // the clip.
    front = path(mouth, '#3B1E14') + clipped(path(mouth, '#000'),
      ellipse(128, 178, 70, 44, '#F4900C') + ellipse(128, 182, 48, 30, '#FFCC4D') +
      path('M96 176 C92 150 108 140 110 124 C120 140 124 150 122 176 Z', '#FFAC33') +
      path('M132 176 C128 146 146 136 148 118 C160 138 164 156 158 176 Z', '#FFAC33') + ellipse(128, 176, 60, 8, '#FFE8B6'));
  } else {
    front = path(mouth, '#3B1E14') + path('M72 176 L72 134 C72 104 96 88 128 88 C160 88 184 104 184 134 L184 176 Z', '#66757F') +
      path('M80 176 L80 136 C80 110 100 96 128 96 C156 96 176 110 176 136 L176 176 Z', '#8899A6') +
      capsule(100, 156, 128, 14, '#CCD6DD') + rect(80, 150, 96, 8, '#66757F');
  }
  // The chimney comes before the dome, which hides its foot, and the ledge comes after the front,
  // covering the joint at y 176.
  return rect(96, 4, 64, 30, '#8A4B38', 6) + rect(90, 2, 76, 10, '#66757F', 4) +
    clipped(path(dome, '#000'), rect(0, 0, S, S, '#D98A6C') + bricks + rect(0, 150, S, 40, '#A04E36', 0, 'opacity="0.35"')) +
    front + rect(8, 176, 240, 26, '#CCD6DD', 8) + rect(8, 176, 240, 8, C.white, 4) + rect(22, 202, 212, 46, '#99AAB5', 4) +
    rect(22, 202, 212, 8, '#66757F');
}

export function fridge() {
  const r = rng(8);
  let bottles = '';
  for (let shelf = 0; shelf < 3; shelf++) {
    for (let i = 0; i < 4; i++) {
      // A bottle is 36 high, so on the first shelf it stands from y 70 to 106, exactly where that
      // shelf is drawn. Both use the same 54 step and must change together.
      const x = 80 + i * 28, y = 70 + shelf * 54;
      const col = [C.red, '#5A2A1B', C.orange, C.green][Math.floor(r() * 4)];
      bottles += rect(x - 7, y, 14, 36, col, 5) + rect(x - 3, y - 10, 6, 12, col, 2) + rect(x - 7, y + 14, 14, 8, C.white, 1);
    }
    bottles += rect(66, 106 + shelf * 54, 124, 6, '#E1E8ED', 2);
  }
  return rect(46, 10, 164, 240, '#A81A2E', 16) + rect(46, 10, 164, 232, C.red, 16) + rect(58, 46, 140, 184, '#9DD3F5', 8) +
    rect(58, 46, 140, 184, '#BBDDF5', 8, 'opacity="0.6"') + bottles +
    path('M70 54 L112 54 L70 150 Z', C.white, 'opacity="0.35"') + rect(182, 100, 10, 60, '#E1E8ED', 5) +
    rect(58, 20, 140, 18, '#F06275', 8) + circle(128, 29, 6, C.white);
}

// ---------- burger layers (side view, centred at y=128) ----------
export function bunBottom() {
  const shape = 'M26 110 L230 110 L230 122 C230 146 206 154 184 154 L72 154 C50 154 26 146 26 122 Z';
  return clipped(path(shape, '#000'), rect(0, 100, S, 60, C.bun) + rect(0, 138, S, 20, C.bunDark) + rect(0, 108, S, 16, '#F7D39A'));
}
export function bunTop() {
  const shape = 'M20 164 C20 96 64 70 128 70 C192 70 236 96 236 164 C236 176 226 180 214 180 L42 180 C30 180 20 176 20 164 Z';
  const seeds = [[84, 100, -30], [128, 88, 0], [172, 100, 30], [104, 126, -15], [152, 126, 15], [64, 136, -40], [192, 136, 40], [128, 148, 0]];
  // Each seed turns around its own centre; without x and y in rotate it would swing around the
  // canvas corner. Angles mirror from left to right so that the seeds follow the dome.
  return clipped(path(shape, '#000'), rect(0, 60, S, 130, C.bun) + rect(0, 166, S, 20, '#F7D39A') + rect(0, 156, S, 10, C.bunDark) +
      ellipse(90, 96, 46, 16, C.bunLight, 'transform="rotate(-18 90 96)"')) +
    seeds.map(([x, y, a]) => ellipse(x, y, 7, 4, '#FFF6DD', `transform="rotate(${a} ${x} ${y})"`)).join('');
}
function pattyBody(main, low, hi, speck) {
  const r = rng(4);
  let s = rect(0, 106, S, 46, main) + rect(0, 136, S, 18, low) + capsule(44, 212, 114, 7, hi);
  // The generator always starts from seed 4, so raw and cooked patties have their specks in the
  // same places.
  for (let i = 0; i < 16; i++) s += circle(34 + r() * 188, 118 + r() * 26, 2.5, speck);
  return clipped(capsule(18, 238, 130, 46, '#000'), s);
}
export const pattyRaw = () => pattyBody('#E56B6F', '#C94F57', '#F59A9A', '#FFD3D3');
export const pattyCooked = () => pattyBody('#7A3E24', '#5C2B18', '#9A5534', '#4A2212');

export function tomatoSlice() {
  let seeds = '';
  for (let i = 0; i < 6; i++) {
    const x = 58 + i * 28;
    seeds += ellipse(x, 126, 9, 6, '#FFB36B') + ellipse(x, 126, 4, 2.5, '#FFE0A0');
  }
  return ellipse(128, 134, 100, 26, '#B8222F') + ellipse(128, 126, 100, 26, '#E8403E') + ellipse(128, 126, 84, 18, '#F26B5B') + seeds;
}
export function onionRings() {
  // Three outlines make one ring: a dark one 3 lower for depth, the purple one, and a thin pale
  // one 1 higher. No fill is used, so layers beneath show through the middle.
  const ring = (cx, cy, rx, ry) => ellipse(cx, cy + 3, rx, ry, 'none', 'stroke="#6E2A60" stroke-width="14"') +
    ellipse(cx, cy, rx, ry, 'none', 'stroke="#A24D92" stroke-width="14"') +
    ellipse(cx, cy - 1, rx, ry, 'none', 'stroke="#F6E9F2" stroke-width="5"');
  return ring(76, 126, 58, 22) + ring(180, 126, 58, 22) + ring(128, 132, 46, 17);
}
export function cabbageLeaf() {
  let frill = '';
  for (let i = 0; i < 18; i++) {
    const a = (i / 18) * Math.PI * 2;
    // Eighteen is even, so the two greens still alternate where the circle of frills closes. The
    // lighter ellipse painted afterwards hides their inner halves.
    frill += circle(128 + Math.cos(a) * 96, 128 + Math.sin(a) * 24, 16, i % 2 ? '#77B255' : '#83BD5F');
  }
  return ellipse(128, 136, 104, 30, '#5C913B') + frill + ellipse(128, 126, 96, 24, '#A6D388') +
    stroke('M44 126 Q128 116 212 126', '#D0EBB2', 6) +
    [72, 104, 136, 168].map(x => stroke(`M${x} 124 l14 -12 M${x} 124 l14 10`, '#C3E3A2', 3.5)).join('');
}

export function friesPack() {
  let fries = '';
  const xs = [64, 82, 100, 118, 136, 154, 172, 190];
  xs.forEach((x, i) => {
    // Heights come from a fixed formula, not a generator: 70, 77, 84, 91, 98, 75 and so on. Angles
    // run from -14 to 14 degrees, fanning the fries out. Each extends 40 below its turning point,
    // where the box hides it.
    const h = 70 + ((i * 37) % 30), a = (i - 3.5) * 4;
    fries += g(rect(-9, -h, 18, h + 40, i % 2 ? '#FFCC4D' : '#FFD966', 4) + rect(3, -h + 4, 6, h + 30, '#F4B33A', 3),
      `translate(${x} 110) rotate(${a})`);
  });
  const box = 'M42 100 L214 100 L196 236 Q194 246 182 246 L74 246 Q62 246 60 236 Z';
  return fries + clipped(path(box, '#000'), rect(0, 96, S, 160, C.red) + rect(0, 96, S, 18, '#C81E30') + rect(180, 96, 40, 160, '#C81E30') +
    rect(58, 120, 14, 110, '#EA596E', 7)) + path('M42 100 Q128 134 214 100 L212 116 Q128 148 44 116 Z', '#A8142A') +
    circle(128, 178, 26, C.yellow) + path('M114 172 q14 14 28 0', 'none', 'stroke="#C81E30" stroke-width="6" stroke-linecap="round"') +
    circle(118, 164, 3.5, '#C81E30') + circle(138, 164, 3.5, '#C81E30');
}

// ---------- effects ----------
export function smoke() {
  // The big puffs go from dark at the bottom to light at the top, and the two small ones are
  // painted last as highlights on them.
  return circle(96, 176, 44, '#8899A6') + circle(150, 160, 50, '#99AAB5') + circle(120, 110, 42, '#AAB8C2') +
    circle(160, 80, 34, '#BCC7CF') + circle(130, 44, 24, '#CCD6DD') + circle(104, 170, 22, '#AAB8C2') + circle(140, 104, 16, '#CCD6DD');
}
export function steam() {
  // One wave is stroked twice, wide grey and then narrow pale, which leaves a grey outline. k
  // lowers the top: 30 ends at y 70 and 0 at y 40, so the middle line rises highest.
  const line = (x, k) => stroke(wave(x, 228, x, 40 + k, 14, 5), '#AAB8C2', 20, 'opacity="0.85"') +
    stroke(wave(x, 228, x, 40 + k, 14, 5), '#E9EEF2', 9);
  return line(76, 30) + line(128, 0) + line(180, 30);
}
